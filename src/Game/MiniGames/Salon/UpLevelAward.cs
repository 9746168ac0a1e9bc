using System.Globalization;

namespace Ribbonbell.Game;

/// <summary>
/// The panel of a level gained. Some levels award a catalogue piece of the game's list; the others, and a level whose game lists no
/// piece for it, award the coins of the game's next level of coins. A tap sends the award flying and opens the bar of coins on offer.
/// </summary>
public sealed class UpLevelAward : Component
{
    const float OpenSeconds = 0.5f;

    /// <summary>The levels that award a piece, each the next of a game's list of pieces.</summary>
    public static readonly int[] AwardLevels = [1, 2, 3, 5, 8, 10, 15];

    public required Button button;
    public required Node back, award, coin;
    public required Image target;
    public required Label cointext;

    /// <summary>The catalogue's picture of a piece.</summary>
    public required Func<furnitureType, Art> iconOf;

    /// <summary>Whether the award is a piece, and the picture that flies.</summary>
    public bool isf = true;
    public Art? mysp;

    furnitureType piece;
    GameType game;

    public override IEnumerable<Art> Pictures => MessageManager.Instance.coinaward is { } coins ? [coins] : [];

    public void Show()
    {
        var (salon, record) = (MessageManager.Instance, SaveReadInfo.Instance.DataInfo);
        game = salon.nowgame;
        AllNumbers.Seed(record, (int)game);
        var place = Array.IndexOf(AwardLevels, record.levels[(int)game]);
        isf = place >= 0 && salon.levelaward.GetValueOrDefault(game) is { } pieces && place < pieces.Count;
        if (isf)
        {
            piece = salon.levelaward[game][place];
            target.Art = mysp = iconOf(piece);
            target.FitToArt();
        }
        else
        {
            mysp = salon.coinaward;
            cointext.Text = record.coinadds[(int)game].ToString(CultureInfo.InvariantCulture);
        }
        (target.Node.Active, award.Active, coin.Active) = (isf, !isf, !isf);
        (Node.Active, button.Interactable, back.LocalScale) = (true, true, Vec2.Zero);
        back.ScaleTo(1, OpenSeconds);
    }

    protected override void OnCreated()
    {
        button.Clicked += Tapped;
        MessageManager.Instance.ShowUp += Show;
        Node.Active = false;
    }

    protected override void OnDestroyed() => MessageManager.Existing?.ShowUp -= Show;

    void Tapped()
    {
        button.Interactable = false;
        back.ScaleTo(0, OpenSeconds).Then(() =>
        {
            var salon = MessageManager.Instance;
            if (salon.Running is absGameData played) salon.basecoin?.Invoke(played.coinbase);
            var coins = SaveReadInfo.Instance.DataInfo.coinadds[(int)game];
            if (isf) salon.awardFly?.Invoke(true, mysp!, 0);
            else if (mysp is not null) salon.awardFly?.Invoke(false, mysp, coins);
            Node.Active = false;
        });
    }
}
