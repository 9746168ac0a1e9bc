namespace Ribbonbell.Game;

/// <summary>
/// A small nail: one of the five that the customer wishes for, drawn at random when the game begins, or one of the player's on the
/// hand, drawn again from its finger's saved page whenever that page is saved or left. Its finger is its place among its siblings.
/// </summary>
public sealed class MeiJiaItem : MeiJiaPart
{
    /// <summary>It shows a wished nail.</summary>
    public bool istarget;

    public ItemData itemData = new();

    /// <summary>What holds the polish and the pattern, and the rectangle that holds the stickers and rhinestones.</summary>
    public required Node child0, mask;

    int Number => Node.Index;

    protected override (MeiJiaStep Step, CallBack Handler)[] Handlers =>
        field ??= istarget ? [(MeiJiaStep.Chose, Chose)] : [(MeiJiaStep.BackFirst, Show)];

    /// <summary>Draws the wish of this nail, as much of it as the game's level asks for.</summary>
    public void Chose()
    {
        var (game, dice, level) = (meiJia, World.Random, MeiJia.Level);
        itemData.Init();
        child0.DestroyChildren();
        mask.DestroyChildren();
        if (level == 0)
        {
            itemData.color1 = dice.Next(0, game.colors.Length);
            game.Picture(game.colors[itemData.color1], child0);
        }
        else if (level > 0)
        {
            var first = dice.Next(0, 2) == 1;
            var index = dice.Next(0, game.colors.Length);
            if (first) itemData.color1 = index;
            else itemData.color2 = index;
            game.Picture(first ? game.colors[index] : game.secondColors[index], child0);
        }
        if (level >= 2)
        {
            itemData.huawenindex = dice.Next(0, game.huawen.Length);
            game.Picture(game.huawen[itemData.huawenindex], child0);
        }
        var area = mask.Get<UiRect>().Box;
        if (level >= 3) Scatter(dice.Next(1, 4), game.tiezhi, itemData.tietu);
        if (level >= 4) Scatter(dice.Next(1, 4 - mask.Children.Count), game.liangzuan, itemData.zhuangshi);
        game.targetFinger[Number] = itemData;

        void Scatter(int count, Art[] kinds, Dictionary<int, Dictionary<int, Vec2>> table)
        {
            for (var i = 0; i < count; i++)
            {
                var (kind, at) = (dice.Next(0, kinds.Length), dice.Inside(area));
                game.Picture(kinds[kind], mask, at);
                ItemData.Place(table, kind, at);
            }
        }
    }

    /// <summary>Draws the player's nail of the finger that was decorated last, as its page saved it.</summary>
    public void Show()
    {
        var game = meiJia;
        if (Number != game.fingerIndex || !game.tumoFinger.TryGetValue(game.fingerIndex, out var saved)) return;
        child0.DestroyChildren();
        itemData = saved;
        if (game.PolishOf(itemData) is { } polish) game.Picture(polish, child0);
        if (game.PatternOf(itemData) is { } pattern) game.Picture(pattern, child0);
        mask.DestroyChildren();
        foreach (var (kind, entries) in itemData.tietu)
            foreach (var at in entries.Values) game.Picture(game.tiezhi[kind], mask, at);
        foreach (var (kind, entries) in itemData.zhuangshi)
            foreach (var at in entries.Values) game.Picture(game.liangzuan[kind], mask, at);
        game.changeFinger[Number] = itemData;
        Say(MeiJiaStep.Checkbtn);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (istarget) return;
        itemData.Init();
        meiJia.changeFinger[Number] = itemData;
    }
}
