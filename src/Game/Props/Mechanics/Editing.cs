namespace Ribbonbell.Game;

/// <summary>
/// How a gadget in a piece of furniture, such as a rocking seat or a hovering bin, keeps still while the decoration editor places
/// that piece: it goes to its rest pose when placing begins, and moves again when placing is over.
/// </summary>
public static class Editing
{
    extension(Component gadget)
    {
        /// <summary>Calls back with true when placing begins and with false when it is over; answers whether there is a piece.</summary>
        /// <param name="piece">Unless it is given, the piece of furniture that the gadget is in.</param>
        public bool WhilePlaced(Action<bool> placing, Furniture? piece = null)
        {
            piece ??= gadget.Node.FindAbove<Furniture>();
            if (piece is null) return false;
            CallBack begins = () => placing(true), ends = () => placing(false);
            piece.onShowBorder += begins;
            piece.onHideBorder += ends;
            gadget.WhenDestroyed(() =>
            {
                piece.onShowBorder -= begins;
                piece.onHideBorder -= ends;
            });
            return true;
        }
    }
}
