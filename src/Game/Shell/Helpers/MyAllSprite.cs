namespace Ribbonbell.Game;

/// <summary>Deals pictures out of a list, each once.</summary>
public sealed class MyAllSprite : MonoSingleton<MyAllSprite>
{
    /// <summary>Deals the first whose own name, without its folder and up to its first underscore, is the one given.</summary>
    public void OnSprite(string name, Sprite renderer, List<Art> sprites) =>
        Deal(sprites.FindIndex(art => Path.GetFileName(art.Name).Split('_')[0] == name), renderer, sprites);

    public void OnSprite(Sprite renderer, List<Art> sprites) => Deal(0, renderer, sprites);

    static void Deal(int index, Sprite renderer, List<Art> sprites)
    {
        if (index < 0 || index >= sprites.Count) return;
        renderer.Art = sprites[index];
        sprites.RemoveAt(index);
    }
}
