using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Chips;

/// <summary>Hosts, registries and chip records for the tests of chips, bet spots and the tray.</summary>
internal static class ChipFixture
{
    /// <summary>A portrait host whose every picture is a one-pixel stand-in named by its path.</summary>
    public static HeadlessHost NewHost(int width = 720, int height = 1280)
    {
        var host = new HeadlessHost(width, height);
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        return host;
    }

    public static GameRoot NewRegistry()
    {
        var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        registry.InitArchitecture();
        return registry;
    }

    /// <summary>count records told apart by their values 1, 2, 3 ...</summary>
    public static ChipData[] Records(int count)
    {
        var records = new ChipData[count];
        for (int i = 0; i < count; i++)
        {
            records[i] = new ChipData(i + 1, "Textures/Chips/Test/" + (i + 1));
        }
        return records;
    }

    /// <summary>A camera in the table's betting view: below the felt, tilted up towards the dealer.</summary>
    public static Camera AddCamera(Scene scene)
    {
        Node node = scene.CreateNode("Main Camera");
        node.LocalPosition = new Vector3(0f, -4.3f, -16.15f);
        node.LocalEulerAngles = new Vector3(-12.7f, 0f, 0f);
        var camera = node.AddComponent<Camera>();
        scene.MainCamera = camera;
        return camera;
    }

    public static ChipPile NewPile(HeadlessHost host, Vector3 position = default)
    {
        Node parent = host.Scene.CreateNode("Stack");
        return ChipsBuilder.CreatePile(host.Scene, parent, "ChipPile", position);
    }

    public static int[] Values(IEnumerable<Chip> chips) => chips.Select(c => c.Value).ToArray();
}
