using System.Numerics;
using Blackjack.Engine.Audio;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Audio;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Decision;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Game.Table;

/// <summary>
/// Builds the table scene: the camera rig, the dressed table, the shoe and discard trays and a dealt
/// opening hand. Table units: the felt lies in the z = 0 plane, y towards the dealer.
/// </summary>
public static class TableScene
{
    public const string Path = "Scenes/MainScene";

    /// <summary>Vertical field of view the table was laid out for.</summary>
    public const float DesignedFov = 60f;

    /// <summary>Felt size in table units (the picture is 2 : 3).</summary>
    public static readonly Vector2 FeltSize = new(12f, 18f);

    /// <summary>How far the plain cloth around the felt reaches past each of its edges (a quarter of its width).</summary>
    public static readonly float SurroundMargin = FeltSize.X / 4f;

    /// <summary>Centre of the felt; its far edge lies at y = 9.5.</summary>
    public static readonly Vector3 FeltCentre = new(0f, 0.5f, 0f);

    public static readonly Color ClearColor = new(0.035f, 0.03f, 0.028f, 1f);

    /// <summary>Builds the scene; the registry defaults to the game's own.</summary>
    public static void Build(Scene scene, IArchitecture? registry = null)
    {
        registry ??= GameRoot.Interface;
        ResourceLoader resources = scene.Host.Resources;
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        ICasinoModel casinos = registry.GetModel<ICasinoModel>();
        CasinoData? casino = casinos.CasinoDataMap.TryGetValue(settings.CasinoName.Value, out CasinoData? c) ? c : null;

        buildCamera(scene);
        buildTable(scene, registry);
        buildTrays(scene, resources, casino);
        if (casino != null)
        {
            resources.LoadMaterial(Card.CARD_MAT_PATH).SetTexture("_CardBack", resources.LoadTexture("Textures/Cards/cardbacks/" + casino.CardbackName));
        }
        buildOpeningHand(scene, settings.CardfrontName.Value);
        buildAnnouncement(scene, resources);
        HudBuilder.Build(scene, registry);
        BettingBuilder.Build(scene, registry, mainBetPanel: null);
        DecisionBuilder.Build(scene, registry);
        BuildAudio(scene, resources, registry);
    }

    /// <summary>The effect player and the two background tracks, which wait for their switches.</summary>
    internal static void BuildAudio(Scene scene, ResourceLoader resources, IArchitecture registry)
    {
        Node effects = scene.CreateNode("SoundEffects");
        effects.AddComponent<AudioSource>().Loop = false;
        effects.AddComponent<SoundEffectController>().Registry = registry;

        addTrack(scene, resources, registry, "Music", "Audios/music", 0.7f);
        addTrack(scene, resources, registry, "AmbientNoise", "Audios/ambient_noise", 0.8f);
    }

    private static void addTrack(Scene scene, ResourceLoader resources, IArchitecture registry, string name, string clipPath, float volume)
    {
        Node node = scene.CreateNode(name);
        var source = node.AddComponent<AudioSource>();
        source.Clip = resources.LoadAudioClip(clipPath);
        source.Loop = true;
        source.Volume = volume;
        node.AddComponent<MusicController>().Registry = registry;
    }

    private static void buildCamera(Scene scene)
    {
        Node rig = scene.CreateNode("CameraRig");
        Node cameraNode = scene.CreateNode("Main Camera", rig);
        var camera = cameraNode.AddComponent<Camera>();
        camera.FieldOfView = DesignedFov;
        camera.ClearColor = ClearColor;
        scene.MainCamera = camera;
        rig.AddComponent<CameraPosManager>().MainCamera = camera;
    }

    private static void buildTable(Scene scene, IArchitecture registry)
    {
        Node table = scene.CreateNode("CardTable");
        table.LocalPosition = FeltCentre;
        // The zoomed-out camera looks up past the felt's far edge: the cloth carries on behind it.
        Node cloth = scene.CreateNode("TableSurround", table);
        cloth.LocalPosition = new Vector3(0f, 0f, 0.001f);
        FeltSurround surround = FeltSurround.Build(scene, cloth, FeltSize, SurroundMargin, -31);
        SpriteRenderer felt = addSprite(scene, table, "TableBg", Vector3.Zero, FeltSize, -30);
        // The rule band sits across the felt just above the insurance line.
        SpriteRenderer watermark = addSprite(scene, table, "Watermark", new Vector3(0f, 1.27f, -0.001f), new Vector2(FeltSize.X, FeltSize.X * 200f / 1024f), -29);
        SpriteRenderer plank = addSprite(scene, table, "Plank", new Vector3(0f, -FeltSize.Y / 2f - 0.35f, -0.002f), new Vector2(FeltSize.X + 0.4f, (FeltSize.X + 0.4f) * 192f / 1024f), -28);
        var dressing = table.AddComponent<CardTable>();
        dressing.TableSurround = surround;
        dressing.TableBg = felt;
        dressing.Watermark = watermark;
        dressing.Plank = plank;
        dressing.Registry = registry;
    }

    private static void buildTrays(Scene scene, ResourceLoader resources, CasinoData? casino)
    {
        Node shoe = scene.CreateNode("MainDeck");
        shoe.LocalPosition = new Vector3(4.1f, 6.9f, -0.01f);
        shoe.LocalEulerAngles = new Vector3(0f, 0f, -8f);
        SpriteRenderer holder = addSprite(scene, shoe, "Holder", Vector3.Zero, new Vector2(2.3f, 2.875f), -20);
        holder.Sprite = resources.LoadSprite("Textures/CardTables/Holders/Shoe");
        SpriteRenderer cover = addSprite(scene, shoe, "DeckCover", new Vector3(0f, -0.1f, -0.25f), new Vector2(1.62f, 2.245f), -19);
        if (casino != null)
        {
            cover.Sprite = resources.LoadSprite("Textures/Cards/DeckCovers/" + casino.CardbackName);
        }

        Node discard = scene.CreateNode("DiscardPile");
        discard.LocalPosition = new Vector3(-4.1f, 6.9f, -0.01f);
        discard.LocalEulerAngles = new Vector3(0f, 0f, 8f);
        SpriteRenderer tray = addSprite(scene, discard, "Holder", Vector3.Zero, new Vector2(2.3f, 2.875f), -20);
        tray.Sprite = resources.LoadSprite("Textures/CardTables/Holders/Discard");
    }

    private static void buildOpeningHand(Scene scene, string cardfrontName)
    {
        Node dealer = scene.CreateNode("DealerHand");
        dealer.LocalPosition = new Vector3(0f, 5.1f, -0.05f);
        addCard(scene, dealer, new CardData(0, 1, PokerSuit.SPADE), new Vector3(-0.8f, 0f, 0f), 0f, cardfrontName, faceUp: true);
        addCard(scene, dealer, new CardData(0, 7, PokerSuit.HEART), new Vector3(0.8f, 0f, 0f), 0f, cardfrontName, faceUp: false);

        Node player = scene.CreateNode("PlayerHand");
        player.LocalPosition = new Vector3(0f, -1.9f, -0.05f);
        addCard(scene, player, new CardData(1, 13, PokerSuit.DIAMOND), new Vector3(-0.42f, 0f, 0f), 4f, cardfrontName, faceUp: true);
        addCard(scene, player, new CardData(2, 9, PokerSuit.CLUB), new Vector3(0.42f, 0.16f, -0.02f), -3f, cardfrontName, faceUp: true);
    }

    private static void addCard(Scene scene, Node hand, CardData data, Vector3 position, float tilt, string cardfrontName, bool faceUp)
    {
        Node slotNode = scene.Instantiate(TableResources.CardSlotPrefabPath, hand);
        slotNode.LocalPosition = position;
        slotNode.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        Node cardNode = scene.Instantiate(TableResources.CardPrefabPath, slotNode);
        cardNode.LocalPosition = new Vector3(0f, 0f, -0.01f);
        Card card = cardNode.GetComponent<Card>()!;
        card.Data = data;
        card.LoadFront(cardfrontName);
        if (faceUp)
        {
            card.ShowCardfront();
        }
        else
        {
            card.ShowCardback();
        }
        slotNode.GetComponent<CardSlot>()!.SetShadowOnOff(true);
    }

    private static void buildAnnouncement(Scene scene, ResourceLoader resources)
    {
        Node canvasNode = scene.CreateNode("AnnounceCanvas");
        canvasNode.AddComponent<Canvas>().SortingOrder = 10;
        Node haloNode = scene.CreateNode("HaloBJ", canvasNode);
        var halo = haloNode.AddComponent<Image>();
        halo.Sprite = resources.LoadSprite("Textures/UI/Announcement/Halo");
        halo.RaycastTarget = false;
        halo.Rect.AnchorMin = halo.Rect.AnchorMax = new Vector2(0.5f, 0.6f);
        halo.Rect.SizeDelta = new Vector2(220f, 220f);
        haloNode.LocalScale = Vector3.Zero;
        haloNode.AddComponent<HaloBJ>();
    }

    private static SpriteRenderer addSprite(Scene scene, Node parent, string name, Vector3 position, Vector2 size, int order)
    {
        Node node = scene.CreateNode(name, parent);
        node.LocalPosition = position;
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
