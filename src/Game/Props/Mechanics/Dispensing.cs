using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>
/// How a dispenser hands out something new, such as a tissue, a slice of toast or a ticket. It is lent by the pool and put in the
/// dispenser's room, it has no home to go back to, and once it is ready it goes into the finger that touches the dispenser, so that
/// the child drags it away without lifting that finger. If the finger has lifted meanwhile, it drops beside the dispenser, on what
/// that stands on, rather than in front of it.
/// </summary>
public static class Dispensing
{
    extension(TouchItem dispenser)
    {
        /// <param name="justMade">Told of the new prop before it is in the finger.</param>
        /// <param name="handedOver">Told once it is in the finger, or has dropped.</param>
        /// <param name="dropsIfLifted">Without a finger it stays wherever it is, without dropping.</param>
        public Goods Dispense(Template template, Vec3 at, Action<Goods>? justMade = null, CallBack? handedOver = null,
            bool dropsIfLifted = true) => dispenser.HandOut(template, at, justMade: justMade, ready: goods =>
            {
                if (dispenser.FingerID >= 0)
                {
                    TouchFrame.Instance.AddTouchItem_Down(goods, dispenser.FingerID);
                    TouchFrame.Instance.RemoveTouchItem_Up(dispenser);
                }
                else if (dropsIfLifted) goods.HitVessel(dispenser.Beside(goods));
                handedOver?.Invoke();
            });

        /// <summary>
        /// Where something that it made lands when no finger takes it: at its foot, just clear of it on the side towards the middle of
        /// the table or shelf that it stands on, so that the thing stays there and leaves the dispenser in sight.
        /// </summary>
        public Vec2 Beside(Goods made)
        {
            var area = dispenser.this_Coll2D.Bounds;
            // A friend's head or hand has no area of its own to go by.
            var right = (dispenser as Goods)?.parentVessel?.Node.Find<Collider>()?.Bounds is not { } surface
                || surface.Center.X >= area.Center.X;
            return HitSth.Beside(area, made, right, dispenser.Node.Y);
        }
    }

    extension(Component owner)
    {
        /// <summary>
        /// Lends a new prop, with no home of its own, to the room that the owner stands in, and calls back once it is set up, even if
        /// the owner is hidden meanwhile.
        /// </summary>
        /// <param name="parent">Where in that room it goes; the room itself unless it is given.</param>
        [SuppressMessage("ApiDesign", "RS0030", Justification =
            "What a dispenser makes is handed over once it is set up, even if the dispenser is hidden meanwhile.")]
        public Goods HandOut(Template template, Vec3 at, Action<Goods> ready, Node? parent = null, Action<Goods>? justMade = null)
        {
            // It belongs to the owner's own room, which may have been left while it was being made.
            var town = MyGlobal.Instance;
            var room = town.allSceneObj.Values.FirstOrDefault(room => owner.Node.IsWithin(room)) ?? town.ActiveScene_Tf;
            var goods = GameObjectPool.Instance.CreateObject(template, at, parent ?? room).Get<Goods>();
            goods.canRebuild = goods.startInVessel = false;
            justMade?.Invoke(goods);
            CoroutineUtils.StartCoroutine_z(owner, DelayToInvoke.DelayToInvokeUntil(() => ready(goods), () => goods.isInit));
            return goods;
        }
    }
}
