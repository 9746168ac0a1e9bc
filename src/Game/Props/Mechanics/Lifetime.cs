namespace Ribbonbell.Game;

/// <summary>Lets a prop say how a thing is undone in the very place where it does it.</summary>
public static class Lifetime
{
    extension(Component prop)
    {
        /// <summary>Calls back each time its node is shown again, or comes back with its room.</summary>
        public void WhenEnabled(Action redo) => prop.Node.GetOrAdd<Watcher>().Shown += redo;

        /// <summary>Calls back each time its node is hidden, left behind with its room, or destroyed.</summary>
        public void WhenDisabled(Action undo) => prop.Node.GetOrAdd<Watcher>().Disabled += undo;

        /// <summary>For taking a handler off an event of something that lives longer.</summary>
        public void WhenDestroyed(Action undo) => prop.Node.GetOrAdd<Watcher>().Destroyed += undo;
    }

    sealed class Watcher : Component
    {
        public event Action? Shown, Disabled, Destroyed;

        protected override void OnEnabled() => Shown?.Invoke();
        protected override void OnDisabled() => Disabled?.Invoke();
        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
