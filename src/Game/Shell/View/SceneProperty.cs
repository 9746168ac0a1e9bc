namespace Ribbonbell.Game;

/// <summary>The main camera, and how much of the world it sees.</summary>
public sealed class SceneProperty : MonoSingleton<SceneProperty>
{
    Camera? chosen;

    /// <summary>The world's camera, unless another is set.</summary>
    public Camera MainCam
    {
        get => chosen.Exists() ? chosen : World.Camera ?? throw new ContentException("The scene has no main camera.");
        set => chosen = value;
    }

    public float HalfScreenWidth_World => MainCam.HalfWidth;
    public float HalfScreenHeight_World => MainCam.HalfHeight;
}
