/*
 * Tests a single card's flip, its face loading and its mask, and the shadow of a card slot, on
 * prefabs instantiated in a HeadlessHost. Flips run on simulated time, so the tests step the host
 * and look at the state before and after the animation's end. The tests that read face textures
 * use a host with art, and there the card's Data is set before LoadFront because the texture path
 * is made from suit and point.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Table.Cards;

public class CardTests
{
    [Fact]
    public void RevealOfAFaceUpCardIsAnEmptyStepAndConcealOfAFaceDownCardOnlyLogs()
    {
        var host = new HeadlessHost();
        Card card = makeCard(host);
        // Cloned so that the later comparison holds even if the mesh rewrites its own array in
        // place.
        Vector3[] faceDown = (Vector3[])card.GetComponent<ArcRotate>()!.Mesh!.Vertices.Clone();

        using LogCapture log = Log.Capture();
        card.ConcealAnim(0.2f);
        host.Step(2);
        // The text must match the logged message letter for letter, its spelling included.
        Assert.True(log.Contains(LogLevel.Info, "[Card] ConcealAnim: Card is already conealed, so just skip."));
        Assert.Equal(faceDown, card.GetComponent<ArcRotate>()!.Mesh!.Vertices);

        card.RevealAnim();
        host.StepSeconds(0.35f);
        Assert.True(card.IsReveal);
        // The first column lies at +0.72 on a face-down card, so -0.72 shows that the strip has
        // turned over fully.
        Assert.Equal(-0.72f, card.GetComponent<ArcRotate>()!.Mesh!.Vertices[0].X, 4);
        Assert.Equal(0f, card.RevealAnim().Duration);
    }

    [Fact]
    public void TheFlagChangesOnlyWhenTheFlipHasFinished()
    {
        var host = new HeadlessHost();
        Card card = makeCard(host);
        card.RevealAnim();
        // The default flip is still running at 0.15 seconds and is over by 0.35. Code that reads
        // IsReveal during a flip therefore sees the old side.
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
        HeadlessHost host = TestTable.HostWithArt();
        // Two cards from one prefab: the mask on the first must not show on the second, which it
        // would if they shared a material.
        Card a = makeCard(host);
        Card b = makeCard(host);
        a.Data = new CardData(0, 12, PokerSuit.HEART);
        a.LoadFront("cardfront_1");
        a.SetMaskOnOff(true);
        Material ma = a.GetComponent<MeshRenderer>()!.Material!;
        Material mb = b.GetComponent<MeshRenderer>()!.Material!;
        // Starting the flip is enough to load the face; the texture is read before any time has
        // passed.
        a.RevealAnim();
        Assert.Equal("Textures/Cards/cardfront_1/h12", ma.GetTexture("_MainTex")!.Name);
        Assert.Equal(0.375f, ma.GetFloat("_MaskAlpha"));
        Assert.Equal(0f, mb.GetFloat("_MaskAlpha"));
        a.SetMaskOnOff(false);
        Assert.Equal(0f, ma.GetFloat("_MaskAlpha"));
    }

    [Fact]
    public void AFaceIsLoadedOnlyOnceItCanBeSeen()
    {
        HeadlessHost host = TestTable.HostWithArt();
        Card card = makeCard(host);
        card.Data = new CardData(0, 1, PokerSuit.SPADE);
        Material material = card.GetComponent<MeshRenderer>()!.Material!;

        card.LoadFront("cardfront_1");
        Assert.Null(material.GetTexture("_MainTex"));
        // Bending lifts the card enough to show its face, so this loads it although the card has
        // not been revealed.
        card.BendAnim(0, 10, true, 0.1f);
        Assert.Equal("Textures/Cards/cardfront_1/s1", material.GetTexture("_MainTex")!.Name);

        // Another style on a face-down card waits for the flip; on a face-up one it shows at once.
        card.LoadFront("cardfront_2");
        // The face loaded by the bend is dropped, which keeps the old style from showing at the
        // next flip.
        Assert.Null(material.GetTexture("_MainTex"));
        card.ShowCardfront();
        Assert.Equal("Textures/Cards/cardfront_2/s1", material.GetTexture("_MainTex")!.Name);
        // After ShowCardfront the face counts as visible, so a new style is loaded at once and not
        // put off.
        card.LoadFront("cardfront_1");
        Assert.Equal("Textures/Cards/cardfront_1/s1", material.GetTexture("_MainTex")!.Name);
    }

    [Fact]
    public void SlotShadowKeepsItsAuthoredScaleWhenShownAndVanishesWhenHidden()
    {
        var host = new HeadlessHost();
        TableResources.Register(host.Host.Resources);
        Node slot = host.Scene.Instantiate(CardResources.CardSlotPrefabPath);
        var cardSlot = slot.GetComponent<CardSlot>()!;
        SpriteRenderer shadow = cardSlot.ImgShadow!;
        Assert.Equal(Vector3.Zero, shadow.Node.LocalScale);
        cardSlot.SetShadowOnOff(true);
        // The authored scale has a z of 0, so switching on must restore the stored value; a plain
        // scale of one would fail here.
        Assert.Equal(new Vector3(1f, 1f, 0f), shadow.Node.LocalScale);
        cardSlot.SetShadowOnOff(false);
        Assert.Equal(Vector3.Zero, shadow.Node.LocalScale);
    }

    private static Card makeCard(HeadlessHost host)
    {
        // Runs again for a second card on the same host, so registering has to bear being
        // repeated.
        TableResources.Register(host.Host.Resources);
        Node node = host.Scene.Instantiate(CardResources.CardPrefabPath);
        return node.GetComponent<Card>()!;
    }
}
