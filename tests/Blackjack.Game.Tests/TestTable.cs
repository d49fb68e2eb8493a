using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests;

/// <summary>Hosts and registries for building table objects headless.</summary>
internal static class TestTable
{
    /// <summary>A host whose every picture is a one-pixel stand-in named by its path.</summary>
    public static HeadlessHost HostWithArt(int width = 1080, int height = 1920)
    {
        var host = new HeadlessHost(width, height);
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        return host;
    }

    /// <summary>A fresh registry on the headless platform, with its own saves in memory.</summary>
    public static GameRoot NewRegistry(ulong seed = 7, IClipLoader? audio = null)
    {
        var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(seed), audio: audio));
        registry.InitArchitecture();
        return registry;
    }
}
