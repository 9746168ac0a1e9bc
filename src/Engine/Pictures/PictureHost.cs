namespace Ribbonbell.Engine;

/// <summary>What a host that draws tells the rules of its pictures. A host that does not draw provides none.</summary>
public interface IPictureHost
{
    /// <summary>Every picture of the tree is ready as pixels, and none is on its way.</summary>
    bool Ready { get; }

    /// <summary>Readies what a branch may show, hidden parts too, such as the pictures of a screen that comes next.</summary>
    void Prepare(Node branch);

    /// <summary>Frees a picture that nothing shows for now and nothing else lists, such as the hint of a screen that has gone.</summary>
    void LetGo(Art picture);

    /// <summary>
    /// Frees, over the next frames, the pictures that nothing in the room in view or around it lists any more, such as those of a
    /// game that was closed.
    /// </summary>
    void KeepOnlyWhatIsListed();

    /// <summary>
    /// Keeps a still group drawn as one picture while it is hidden, as it will look when it is next shown, such as a loading screen's
    /// backdrop, so that the frame that shows it has only that picture to draw. A host that does not compose has nothing to keep.
    /// </summary>
    void KeepComposed(StillGroup still) { }

    /// <summary>
    /// A still group that it keeps composed is painted from its vectors, and needs none of its pictures as pixels once it has been
    /// shown.
    /// </summary>
    bool Composes => false;
}
