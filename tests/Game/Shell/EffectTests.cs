/*
 * Checks the effect templates that MyGlobal exposes, and its big heart, in a running Floor1. The
 * first test finds the templates by reflection, so a new Template property joins the run and
 * upsets the count of 16 until that is changed too. The second watches the heart's bounds against
 * the camera's view just before and just after its callback.
 */
namespace Ribbonbell.Tests;

/// <summary>The shared effects and the big heart.</summary>
public sealed class EffectTests
{
    [Fact]
    public void EverySharedEffectSpraysOutlastsItsParticlesAndGoesBackToThePool()
    {
        using var game = BareRooms.In(SceneNameType.Floor1);
        var effects = typeof(MyGlobal).GetProperties()
            .Where(property => property.PropertyType == typeof(Template) && property.Name != nameof(MyGlobal.floorClothes))
            .Select(property => (Template)property.GetValue(MyGlobal.Instance)!).Distinct().ToList();
        Assert.Equal(16, effects.Count);

        Assert.All(effects, template =>
        {
            var effect = GameObjectPool.Instance.CreateObject(template, Vec3.Zero);
            var (sprays, collected) = (effect.AllBelow<Particles>(), 0);
            // A collection while a spray still plays adds 100, a quiet one adds 1. The final 1
            // therefore also proves that this handler is not called again when the pooled effect
            // is used a second time.
            effect.Get<Effect>().onCollect += () => collected += sprays.Exists(spray => spray.IsPlaying) ? 100 : 1;
            game.Until(() => !effect.Active, limitSeconds: 2);

            Assert.Same(effect, GameObjectPool.Instance.CreateObject(template, Vec3.Zero));
            Assert.True(sprays.Count > 0 && sprays.TrueForAll(spray => spray.Live.Length > 0));
            game.Until(() => !effect.Active, limitSeconds: 2);
            Assert.Equal(1, collected);
        });
    }

    [Fact]
    public void TheBigHeartCoversTheScreenCallsBackAndGoesHomeEachTime()
    {
        using var game = BareRooms.In(SceneNameType.Floor1);
        var heart = MyGlobal.Instance.aixin!.GetBelow<Sprite>();
        for (var time = 0; time < 2; time++)
        {
            var done = false;
            MyGlobal.Instance.ShowAiXin(() => done = true);
            // The callback has to fall between 1.45 and 1.55 seconds.
            game.Wait(1.45f);
            Assert.True(!done && heart.Bounds.Width > game.World.Camera!.View.Width);
            game.Wait(0.1f);
            Assert.True(done && !heart.Bounds.Overlaps(game.World.Camera.View));
        }
    }
}
