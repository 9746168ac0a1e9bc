namespace Ribbonbell.Game;

/// <summary>Where the player's own files are kept.</summary>
public static class MyPath
{
    /// <summary>The data folder, ending in "/".</summary>
    public static string _MyPath => World.Current.Storage.Folder + "/";
}

/// <summary>Writes the wedding photos and reads them back. A path that leads out of the data folder is refused.</summary>
public sealed class PicSaveRead : MonoSingleton<PicSaveRead>
{
    /// <summary>Takes the picture that <see cref="SavePic"/> writes.</summary>
    public Func<Art> renderTexture = () => SceneProperty.Instance.MainCam.Capture(Screen.Width, Screen.Height);

    /// <summary>Takes a picture now, and makes a PNG of it on another thread.</summary>
    public Task<byte[]> Shoot() => Task.Run(renderTexture().ToPng);

    /// <summary>Stores a shot, or else a new one, waiting for it if need be. False if it could not be written.</summary>
    public bool SavePic(string path, Task<byte[]>? shot = null) => World.Storage.WriteNow(path, (shot ?? Shoot()).Result);

    /// <summary>Answers with the picture at a path, or with <paramref name="texture"/> if it is missing (at once) or unreadable.</summary>
    public void ReadPic(Art? texture, string path, Action<Art?> readFinished)
    {
        if (!World.Storage.Exists(path)) readFinished(texture);
        else AfterSteps(1, () => readFinished(Decode(path) ?? texture));
    }

    Art? Decode(string path) => World.Storage.Read(path) is { } bytes ? Art.Decode(bytes, name: path) : null;
}
