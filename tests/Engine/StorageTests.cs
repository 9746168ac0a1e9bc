/*
 * Runs Storage against a real folder: the newest of many background writes must be there after
 * disposal, a failed write must leave the old file and nothing beside it, a restart must clear
 * half-written files, and names that lead outside must be refused. The game supplies the folder,
 * and stepping it brings the result of a write.
 */
namespace Ribbonbell.Tests;

/// <summary>Files that are written whole or not at all, and only in the data folder.</summary>
public sealed class StorageTests : IDisposable
{
    readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNewestBackgroundWriteIsOnDiskAtQuit()
    {
        using (var storage = new Storage(game.World, game.Folder))
            for (byte i = 1; i <= 50; i++)
                storage.Write("save", [i]);

        Assert.Equal([50], File.ReadAllBytes(Path.Combine(game.Folder, "save")));
    }

    [Fact]
    public void AWriteCutShortIsReportedAndLeavesTheOldFileWhole()
    {
        game.World.Storage.WriteNow("save", [1, 2, 3]);
        bool? worked = null;

        var disk = new FailingDisk();
        disk.FailAfter(0);
        new Storage(game.World, game.Folder, disk, background: false).Write("save", [4, 5, 6], result => worked = result);
        game.Step();

        Assert.False(worked);
        Assert.Equal([1, 2, 3], game.World.Storage.Read("save"));
        Assert.Equal(["save"], Directory.GetFiles(game.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void WhatWritesCutShortByACrashLeftIsClearedAtTheNextStart()
    {
        Directory.CreateDirectory(Path.Combine(game.Folder, "mine"));
        // Each file holds its own name, so data still reading as data shows that data.new was
        // dropped and not moved over it. The .new files at the top of the folder go, while news
        // and the letter.new in a subfolder stay.
        foreach (var name in new[] { "data", "data.new", "0.mpng.new", "news", "mine/letter.new" })
            File.WriteAllText(Path.Combine(game.Folder, name), name);

        game.Restart(crash: true);

        var left = Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order();
        Assert.Equal(["data", "letter.new", "news"], left);
        Assert.Equal("data", File.ReadAllText(Path.Combine(game.Folder, "data")));
    }

    [Fact]
    public void NoNameLeadsOutOfTheFolder()
    {
        var inner = new Storage(game.World, Path.Combine(game.Folder, "inner"));
        game.World.Storage.WriteNow("secret", [1]);

        Assert.Null(inner.Read("../secret"));
        Assert.Null(inner.Read(Path.Combine(game.Folder, "secret")));
        // The name inner-too begins with the folder's own name, so a bare comparison of how the
        // paths begin would let it through.
        Assert.False(inner.WriteNow("../inner-too/x", [1]));
    }
}
