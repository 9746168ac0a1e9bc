namespace Ribbonbell.Game;

/// <summary>A food that goes to the head: a moment after it is eaten, something appears there.</summary>
public sealed class Food_HeadEffect(Template effect) : Food
{
    const float DelaySeconds = 0.5f, BelowHead = 0.1f;
    const int SiblingIndex = 2;

    public override void EatFoodCall(Vessel mouth)
    {
        var eater = mouth.Node.FindAbove<Character>();
        eater?.After(DelaySeconds, () =>
        {
            var head = eater.Head.Node;
            effect.Show(head.Position with { Y = head.Y - BelowHead }, head).Index = SiblingIndex;
        });
    }
}
