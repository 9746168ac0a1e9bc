namespace Ribbonbell.Game;

/// <summary>A room's switch between day and night: the pictures cross-fade, the sun sets and the moon rises in its place.</summary>
public class ChangeWeather : Component
{
    const float FadeSeconds = 1, SetSeconds = 1.2f, RiseSeconds = 1;

    static readonly Vec2 West = new(-14, 0), East = new(12, 0);

    public Visual[] day = [], night = [];
    public Node[] day_Objs = [], night_Objs = [];

    /// <summary>The body that sets and rises, with a <see cref="Sun_Btn"/>. Without one, the switch is this node's own button.</summary>
    public Node? sun_Tf;

    public Node? sun_Spr, moon_Spr;

    Vec2 sunStartPos;

    public bool isFinished { get; private set; } = true;

    /// <summary>Shows the town's time of day at once.</summary>
    public virtual void InitDay()
    {
        var isDay = DontDestory.isDay;
        foreach (var (picture, alpha) in Alphas(isDay)) picture.Alpha = alpha;
        ChangeSunMoon(isDay);
        ChangeDayNightObj(isDay);
    }

    public virtual void ChangeDay()
    {
        if (!isFinished) return;
        isFinished = false;
        SoundType.changeWeather.Play();

        var isDay = DontDestory.isDay = !DontDestory.isDay;
        SunDown(isDay);
        foreach (var (picture, alpha) in Alphas(isDay)) picture.FadeTo(alpha, FadeSeconds).Eased(Ease.Linear);
        Tweens.After(FadeSeconds, () => isFinished = true, Node);
        ChangeDayNightObj(isDay);
        MyGlobalLight.Instance.ChangeSunLight(toNight: !isDay);
    }

    public virtual void ChangeDayNightObj(bool isDay)
    {
        foreach (var node in day_Objs) node.Active = isDay;
        foreach (var node in night_Objs) node.Active = !isDay;
    }

    public virtual void ChangeSunMoon(bool isSun)
    {
        sun_Spr?.Active = isSun;
        moon_Spr?.Active = !isSun;
    }

    public virtual void SunDown(bool isSun)
    {
        if (sun_Tf is not { } body) return;
        var collider = body.Get<Collider>();
        body.MoveLocalXTo(West.X, SetSeconds).Eased(Ease.Linear);
        body.MoveLocalYTo(West.Y, SetSeconds).Eased(Ease.InQuad).Then(() =>
        {
            (body.LocalXY, collider.Enabled) = (East, false);
            ChangeSunMoon(isSun);
            body.MoveLocalXTo(sunStartPos.X, RiseSeconds).Eased(Ease.Linear);
            body.MoveLocalYTo(sunStartPos.Y, RiseSeconds).Then(() => collider.Enabled = true);
        });
    }

    protected override void OnCreated()
    {
        if (sun_Tf is not null)
        {
            sunStartPos = sun_Tf.LocalXY;
            sun_Tf.Get<Sun_Btn>().onClickSun += ChangeDay;
        }
        else if (Node.Find<MyCollButton>() is { } button) button.OnTap(ChangeDay);

        this.WhenRoomEntered(RoomEntered);
    }

    void RoomEntered(SceneNameType room)
    {
        if (Node.ActiveInTree) InitDay();
    }

    IEnumerable<(Visual Picture, float Alpha)> Alphas(bool isDay) =>
        [.. day.Select(picture => (picture, isDay ? 1f : 0)), .. night.Select(picture => (picture, isDay ? 0 : 1f))];
}

/// <summary>The sun as a button. A tap does not count where a building hides it.</summary>
public class Sun_Btn : MyCollButton
{
    public Collider? wallcoll2D;

    public event CallBack? onClickSun;

    public void MouseClick()
    {
        if (!World.Physics.Ray(clickPos_W, Vec2.Down).Exists(hit => hit.Collider == wallcoll2D)) onClickSun?.Invoke();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(MouseClick);
    }
}

/// <summary>Shows a sky for as long as its room is active.</summary>
public sealed class SceneWeather : Component
{
    public Node? sky_Obj;

    protected override void OnEnabled() => sky_Obj?.Active = true;
    protected override void OnDisabled() => sky_Obj?.Active = false;
}
