/*
 * Drives a States machine through game time, first with bare callbacks that write into a shared
 * list whose order is compared, and last through a PasserBy component that walks, waits and
 * leaves. States are added first, then Go enters one and Update runs the update of the current
 * one. What a state starts through the machine ends when that state is left, while what the owner
 * starts itself goes on.
 */
namespace Ribbonbell.Tests;

/// <summary>The states of somebody who walks and waits: their order, what dies with a state, and the owner's own lifetime.</summary>
public sealed class StatesTests : IDisposable
{
    enum Mood { Calm, Busy, Cross }

    readonly Play game = Play.Empty();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachStateIsLeftBeforeTheNextIsEnteredEvenWhenItMovesOnFromItsOwnEnterOrUpdate()
    {
        var owner = Spawn();
        var states = new States<Mood>(owner);
        states
            .Add(Mood.Calm, () => calls.Add("enter calm"), () => calls.Add("update calm"), () => calls.Add("exit calm"))
            .Add(Mood.Busy, () => { calls.Add("enter busy"); states.Go(Mood.Cross); }, exit: () => calls.Add("exit busy"))
            .Add(Mood.Cross, () => calls.Add("enter cross"), () => { calls.Add("update cross"); states.Go(Mood.Calm); },
                () => calls.Add("exit cross"));

        // No state has been entered yet: After has nothing to tie its timer to and throws, while
        // Update passes quietly and adds nothing to the calls.
        Assert.Throws<InvalidOperationException>(() => states.After(1, () => { }));
        states.Update();
        states.Go(Mood.Calm);
        states.Update();
        states.Go(Mood.Busy);
        states.Update();

        Assert.Equal(
            ["enter calm", "update calm", "exit calm", "enter busy", "exit busy", "enter cross", "update cross", "exit cross", "enter calm"],
            calls);
        Assert.True(states.Is(Mood.Calm));
        Assert.Throws<ArgumentException>(() => states.Add(Mood.Calm));
    }

    [Fact]
    public void AStateCannotMoveOnOrStartAnythingAsItIsLeft()
    {
        foreach (var exit in new Action<States<Mood>>[] { states => states.Go(Mood.Busy), states => states.After(1, () => { }) })
        {
            var states = new States<Mood>(Spawn());
            states.Add(Mood.Calm, exit: () => exit(states)).Add(Mood.Busy).Add(Mood.Cross);
            states.Go(Mood.Calm);

            Assert.Throws<InvalidOperationException>(() => states.Go(Mood.Cross));
        }
        // 7 was never added as a state, so Go refuses it with an ArgumentException, not with the
        // InvalidOperationException of a call at the wrong moment.
        Assert.Throws<ArgumentException>(() => new States<Mood>(Spawn()).Go((Mood)7));
    }

    [Fact]
    public void WhatAStateStartedDiesWhenItIsLeftAndNeverActsInTheNextWhileTheOwnersOwnGoesOn()
    {
        var owner = Spawn();
        var states = new States<Mood>(owner);
        Tween? fade = null;
        states
            .Add(Mood.Calm, () =>
            {
                states.After(0.5f, () => calls.Add("calm timer"));
                states.When(() => owner.World.Time > 0.6f, () => calls.Add("calm condition"));
                fade = states.Keep(Tweens.After(2, () => calls.Add("calm tween"), owner.Node));
                owner.After(1, () => calls.Add("owner's timer"));
            })
            .Add(Mood.Busy, () =>
            {
                states.After(0.5f, () => calls.Add("busy timer"));
                states.After(0, () => states.Go(Mood.Cross));
            })
            .Add(Mood.Cross, () => states.Run(Steps()));

        // Calm is left at 0.25, before its timer (0.5) and condition (0.6) can act, and Busy hands
        // on to Cross before its own timer is due. By the end at 1.75 the steps have run at about
        // 0.25 and 1.25, with the owner's timer at 1 between them. The calm tween is not due until
        // 2, so only IsAlive can show that it died.
        states.Go(Mood.Calm);
        game.Wait(0.25f);
        states.Go(Mood.Busy);
        game.Wait(1.5f);

        Assert.False(fade!.IsAlive);
        Assert.Equal(["cross steps", "owner's timer", "cross steps"], calls);
        Assert.True(states.Is(Mood.Cross));
        Assert.Equal(1.5f, states.Seconds, 0.05f);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                calls.Add("cross steps");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void AWalkerWalksWaitsAndLeavesAndAfterItsRoomWasAwayTakesUpTheWalkAgain()
    {
        var room = new Node("Room");
        room.SetParent(null);
        var walker = new Node("Walker").With(new PasserBy { spot = 3, door = -6, patience = 2 });
        walker.SetParent(room);
        var passerBy = walker.Get<PasserBy>();

        // 3 units at 1.5 a second take 2 seconds, so by 2.1 she has just begun to wait.
        game.Wait(2.1f);
        Assert.Equal(PasserBy.State.Waiting, passerBy.Now);
        Assert.Equal(3, walker.X);

        // Away while waiting: the wait dies with the room, and a room that comes back finds the walker setting out again.
        room.Active = false;
        game.Wait(3);
        Assert.True(walker.Exists());
        // The first step after this finds her on the spot already, so a whole new wait of 2
        // seconds begins: she still waits after 1.9 and is leaving by 2.1. The 9 units to the door
        // then take 6 seconds.
        room.Active = true;
        Assert.Equal(PasserBy.State.Walking, passerBy.Now);
        game.Wait(1.9f);
        Assert.Equal(PasserBy.State.Waiting, passerBy.Now);

        game.Wait(0.2f);
        Assert.Equal(PasserBy.State.Leaving, passerBy.Now);
        game.Wait(6.5f);
        Assert.False(walker.Exists());
    }

    static Owner Spawn()
    {
        var node = new Node("Owner").With(new Owner());
        node.SetParent(null);
        return node.Get<Owner>();
    }

    sealed class Owner : Component;

    /// <summary>Somebody who walks to a spot, waits there a while, and walks out of the door.</summary>
    sealed class PasserBy : Component
    {
        const float Speed = 1.5f;

        public enum State { Walking, Waiting, Leaving }

        public float spot, door, patience = 3;

        readonly States<State> states;

        /// <summary>
        /// The callbacks read spot, door and patience only when they run, so values given by an
        /// object initializer, which come after this constructor, still count.
        /// </summary>
        public PasserBy()
        {
            states = new(this);
            states
                .Add(State.Walking, update: () => WalkTo(spot, then: () => states.Go(State.Waiting)))
                .Add(State.Waiting, enter: () => states.After(patience, () => states.Go(State.Leaving)))
                .Add(State.Leaving, update: () => WalkTo(door, then: () => Node.Destroy()));
        }

        public State? Now => states.Current;

        // Her wait dies with the room; when the room comes back, she sets out again.
        protected override void OnEnabled() => states.Go(State.Walking);

        protected override void Update() => states.Update();

        void WalkTo(float x, Action then)
        {
            var step = Speed * World.StepSeconds;
            // The last step lands exactly on x, which the equality below relies on. With 60 steps
            // a second a step is 0.025, so from 2.99 she is set to 3; without this she would
            // overshoot and never arrive.
            Node.X = Math.Abs(x - Node.X) <= step ? x : Node.X + MathF.CopySign(step, x - Node.X);
            if (Node.X == x) then();
        }
    }
}
