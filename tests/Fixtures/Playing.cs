namespace Ribbonbell.Tests;

/// <summary>What a child does with characters.</summary>
static class Playing
{
    extension(Play game)
    {
        /// <summary>Brings somebody out to stand on the floor.</summary>
        public Character Stand(string name, float x) => game.BringOut(name, new Vec2(x, -4));

        /// <summary>Carries a thing until its middle is at a point, lets go, and lets it settle.</summary>
        public T Give<T>(string thing, Node at) where T : Goods
        {
            var goods = game.Find<T>(thing);
            game.Offer(game.Press(goods), at).Release();
            game.Wait(0.4f);
            return goods;
        }

        public Goods Give(string thing, Node at) => game.Give<Goods>(thing, at);

        /// <summary>Moves a finger until the middle of whatever it holds is at a point.</summary>
        public Play.Finger Offer(Play.Finger finger, Node at)
        {
            finger.MoveTo(at.XY);
            var held = TouchFrame.Instance.pressedTouchItems.Single(item => item.FingerID == finger.Id);
            return finger.MoveBy(at.XY - held.this_Coll2D.Bounds.Center, steps: 2);
        }

        /// <summary>Everybody is in the tray or listed as out of it, never both or neither, and the row has no gap or overlap.</summary>
        public void AssertNobodyIsLost()
        {
            var waiting = game.Tray.FitScroll.Characters.ToList();
            Assert.Equal(Cast.Members.Select(who => who.Name).Append("Mochi").Order(), waiting.Concat(game.Tray.outBanshiChara)
                .Select(who => who.Name).Order());
            Assert.All(waiting, who => Assert.False(who.canMove));
            Assert.All(game.Tray.outBanshiChara, who => Assert.True(who is { canMove: true, IsInTray: false, Node.ActiveInTree: true },
                who.Name));
            Assert.All(waiting.Zip(waiting.Skip(1)), pair => Assert.Equal(2.6f, pair.Second.endPos.X - pair.First.endPos.X, 0.01f));
        }
    }

    public static float Signed(float angle) => MathF.Round(Angles.Between(0, angle));
}
