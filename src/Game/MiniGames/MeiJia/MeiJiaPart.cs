namespace Ribbonbell.Game;

/// <summary>A part of the manicure: it finds the game above itself, and listens on the salon's bus from its start until it is destroyed.</summary>
public abstract class MeiJiaPart : Component
{
    public MeiJia meiJia => field ??= this.GameAbove<MeiJia>();

    protected abstract (MeiJiaStep Step, CallBack Handler)[] Handlers { get; }

    protected static void Say(MeiJiaStep step) => MeiJia.Bus.DoAction(Channels.MeiJia, step);

    protected override void OnStarted()
    {
        foreach (var (step, handler) in Handlers) MeiJia.Bus.AddAction(Channels.MeiJia, step, handler);
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MeiJia, step, handler);
    }
}
