/*
 * Compares the pictures a scene asks for while it is built with the list that scene declares. Each
 * test gets a host from recordingHost, builds its scene and subtracts the declared paths from the
 * recorded ones; anything left is a picture the loading screen would not have ready. The table is
 * checked once for each casino in the catalogue, the loading screen once.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Game.Composition;
using Blackjack.Game.Loading;
using Blackjack.Game.Table;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Table;

/// <summary>Each scene declares every picture it shows when built, so the loading screen can have it ready.</summary>
public class TableArtTests
{
    public static TheoryData<string> Casinos()
    {
        var data = new TheoryData<string>();
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            data.Add(entry.Casino.Name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Casinos))]
    public void TheTableDeclaresEveryPictureItLoadsWhenBuilt(string casino)
    {
        (HeadlessHost host, List<string> loaded) = recordingHost();
        TableResources.Register(host.Host.Resources);
        GameRoot registry = TestTable.NewRegistry();
        // The casino must be chosen before the scene is built, because the paths are recorded
        // during the build.
        registry.GetModel<ISettingsModel>().CasinoName.Value = casino;

        host.Scene.Build(scene => TableScene.Build(scene, registry));

        (List<string> dressing, List<string> faces) = TableArt.For(registry);
        // Without this check an empty recording would pass, since nothing minus anything is still
        // empty.
        Assert.Contains(TablePaths.Felt(casino), loaded);
        // The check runs one way: a loaded path missing from both lists fails, while a declared
        // path that was not loaded passes. Except works on sets, so a path recorded twice counts
        // once.
        Assert.Empty(loaded.Except(dressing).Except(faces));
    }

    [Fact]
    public void TheLoadingScreenDeclaresEveryPictureItLoads()
    {
        (HeadlessHost host, List<string> loaded) = recordingHost();

        host.Scene.Build(scene => LoadingScene.Build(scene));

        Assert.NotEmpty(loaded);
        Assert.Empty(loaded.Except(LoadingScene.Art));
    }

    /// <summary>A host that paints every picture as one pixel and notes the path of each one asked for.</summary>
    private static (HeadlessHost, List<string>) recordingHost()
    {
        var host = new HeadlessHost();
        var loaded = new List<string>();
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", path =>
        {
            loaded.Add(path);
            return new ImageData(1, 1, [255, 255, 255, 255]);
        });
        return (host, loaded);
    }
}
