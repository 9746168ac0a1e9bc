namespace Ribbonbell.Game;

/// <summary>
/// Pictures that follow one another by themselves, such as the frames of a programme on a screen: each shows for a moment, and
/// after the last the first comes again. It keeps its place while hidden and goes on from there when it is shown.
/// </summary>
public class SwitchObjTime : Component
{
    public Node[] objs = [];
    public float duration = 0.5f;

    Cycle? frames;

    protected override void OnEnabled()
    {
        if (objs.Length == 0) return;
        frames ??= Cycle.Of(objs);
        Run(SwitchObjs());
    }

    IEnumerable<Wait> SwitchObjs()
    {
        while (true)
        {
            frames!.Show(frames.Index);
            frames.Next();
            yield return Wait.Seconds(duration);
        }
    }
}
