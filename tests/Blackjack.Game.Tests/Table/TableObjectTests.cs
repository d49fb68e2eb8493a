/*
 * Covers the table's objects together: the card's flip and mask, the slot's shadow, and the table
 * dressing's answer to the soft 17 setting. Objects come from prefabs or are put together by hand
 * on a HeadlessHost, whose clock the tests step to run animations. The helpers at the end supply
 * the host with pictures, the initialised registry and the card, so a test holds only the steps it
 * is about.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Game.Tests.Table;

public class TableObjectTests
{
    [Fact]
    public void RevealOfAFaceUpCardIsAnEmptyStepAndConcealOfAFaceDownCardOnlyLogs()
    {
        var host = new HeadlessHost();
        Card card = makeCard(host);
        // A copy is needed, as the mesh may write the next shape into the same array.
        Vector3[] faceDown = (Vector3[])card.GetComponent<ArcRotate>()!.Mesh!.Vertices.Clone();

        using LogCapture log = Log.Capture();
        // Concealing a face-down card is allowed: it leaves a log line and the shape untouched,
        // and it does not throw.
        card.ConcealAnim(0.2f);
        host.Step(2);
        Assert.True(log.Contains(LogLevel.Info, "[Card] ConcealAnim: Card is already conealed, so just skip."));
        Assert.Equal(faceDown, card.GetComponent<ArcRotate>()!.Mesh!.Vertices);

        card.RevealAnim();
        host.StepSeconds(0.35f);
        Assert.True(card.IsReveal);
        // Face down, this vertex is at +0.72; the change of sign is the finished half turn.
        Assert.Equal(-0.72f, card.GetComponent<ArcRotate>()!.Mesh!.Vertices[0].X, 4);
        // A second reveal gives a step of no length, so a sequence that contains it is not held
        // up.
        Assert.Equal(0f, card.RevealAnim().Duration);
    }

    [Fact]
    public void TheFlagChangesOnlyWhenTheFlipHasFinished()
    {
        var host = new HeadlessHost();
        Card card = makeCard(host);
        card.RevealAnim();
        // Halfway checks on both flips show that the flag lags behind the movement: it turns true
        // after 0.15 + 0.2 seconds in all, and false only once the 0.2 second conceal has run out.
        host.StepSeconds(0.15f);
        Assert.False(card.IsReveal);
        host.StepSeconds(0.2f);
        Assert.True(card.IsReveal);
        card.ConcealAnim(0.2f);
        host.StepSeconds(0.1f);
        Assert.True(card.IsReveal);
        host.StepSeconds(0.15f);
        Assert.False(card.IsReveal);
    }

    [Fact]
    public void FaceAndMaskGoToTheCardsOwnMaterial()
    {
        HeadlessHost host = hostWithArt();
        Card a = makeCard(host);
        Card b = makeCard(host);
        // Data comes first because the file name "h12" is made from the suit and the point.
        a.Data = new CardData(0, 12, PokerSuit.HEART);
        a.LoadFront("cardfront_1");
        a.SetMaskOnOff(true);
        Material ma = a.GetComponent<MeshRenderer>()!.Material!;
        Material mb = b.GetComponent<MeshRenderer>()!.Material!;
        Assert.Equal("Textures/Cards/cardfront_1/h12", ma.GetTexture("_MainTex")!.Name);
        Assert.Equal(0.375f, ma.GetFloat("_MaskAlpha"));
        // The second card's mask stays at 0, which shows that the value went to one card's
        // material and not to a shared one.
        Assert.Equal(0f, mb.GetFloat("_MaskAlpha"));
        a.SetMaskOnOff(false);
        Assert.Equal(0f, ma.GetFloat("_MaskAlpha"));
    }

    [Fact]
    public void SlotShadowKeepsItsAuthoredScaleWhenShownAndVanishesWhenHidden()
    {
        var host = new HeadlessHost();
        TableResources.Register(host.Host.Resources);
        Node slot = host.Scene.Instantiate(TableResources.CardSlotPrefabPath);
        var cardSlot = slot.GetComponent<CardSlot>()!;
        SpriteRenderer shadow = cardSlot.ImgShadow!;
        // The slot starts with its shadow hidden by a zero scale, so the authored scale has to be
        // remembered before that for switching on to bring it back.
        Assert.Equal(Vector3.Zero, shadow.Node.LocalScale);
        cardSlot.SetShadowOnOff(true);
        Assert.Equal(new Vector3(1f, 1f, 0f), shadow.Node.LocalScale);
        cardSlot.SetShadowOnOff(false);
        Assert.Equal(Vector3.Zero, shadow.Node.LocalScale);
    }

    [Fact]
    public void SwitchingTheSoft17RuleChangesOnlyTheWatermarkWhileTheTableLives()
    {
        HeadlessHost host = hostWithArt();
        GameRoot registry = newRegistry();
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        settings.CasinoName.Value = Const.MACAU;
        // Chosen before the build so that the table starts on "stand" and the later change to true
        // is a real one.
        settings.IsHitOnSoft17.Value = false;
        CardTable table = null!;
        host.Scene.Build(scene => table = buildTable(scene, registry));
        Sprite felt = table.TableBg!.Sprite!;
        Sprite plank = table.Plank!.Sprite!;
        Assert.Equal("stand", table.Watermark!.Sprite!.Name);

        settings.IsHitOnSoft17.Value = true;

        Assert.Equal("hit", table.Watermark.Sprite!.Name);
        // Same compares identity, so loading an equal sprite again for the felt or the plank would
        // fail too.
        Assert.Same(felt, table.TableBg.Sprite);
        Assert.Same(plank, table.Plank.Sprite);

        // A destroyed table no longer listens to the setting.
        host.Scene.Destroy(table.Node);
        // A step lets the removal finish. The table object can still be read afterwards, and its
        // watermark must stay on "hit" although the rule went back.
        host.Step();
        settings.IsHitOnSoft17.Value = false;
        Assert.Equal("hit", table.Watermark.Sprite!.Name);
    }

    private static CardTable buildTable(Scene scene, IArchitecture registry)
    {
        Node node = scene.CreateNode("CardTable");
        var table = node.AddComponent<CardTable>();
        table.TableBg = scene.CreateNode("Felt", node).AddComponent<SpriteRenderer>();
        table.Watermark = scene.CreateNode("Watermark", node).AddComponent<SpriteRenderer>();
        table.Plank = scene.CreateNode("Plank", node).AddComponent<SpriteRenderer>();
        // Given after AddComponent but within the build callback, so the table has its registry
        // when Build returns and the first watermark is read.
        table.Registry = registry;
        return table;
    }

    /// <summary>A host whose every picture is a one-pixel stand-in named by its path.</summary>
    private static HeadlessHost hostWithArt()
    {
        var host = new HeadlessHost();
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        return host;
    }

    private static GameRoot newRegistry()
    {
        var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        // Done here so that a caller can ask for models straight away.
        registry.InitArchitecture();
        return registry;
    }

    private static Card makeCard(HeadlessHost host)
    {
        // Prefabs must be registered with the host before they can be instantiated by path. A test
        // that makes two cards runs this twice on one host.
        TableResources.Register(host.Host.Resources);
        Node node = host.Scene.Instantiate(TableResources.CardPrefabPath);
        return node.GetComponent<Card>()!;
    }
}
