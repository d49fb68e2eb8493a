/*
 * Measures the table's layout in screen pixels over a range of window shapes. Each test plays a
 * RoundTable of a given size to the moment of interest, then turns widgets into rectangles with
 * screenRect and things lying on the table with tableRect. Both give left, top, right, bottom with
 * y down, so assertInside, overlap and assertClear can compare buttons with cards, chips and the
 * shoe directly. The last test resizes the window in the middle of a round and compares the
 * outcome with a round in the default window.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.Hands;
using Blackjack.Game.Table.Shoe;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Table;

/// <summary>
/// The table at the shapes it is played in: portrait windows as designed, and landscape ones with the
/// landscape table, the HUD at the window's edges and the table's controls in a column at the right.
/// </summary>
public class WideLayoutTests
{
    public static TheoryData<int, int> Screens => new()
    {
        { 720, 1280 },
        { 607, 1080 },
        { 1080, 2400 },
        { 1280, 720 },
        { 1600, 900 },
        { 1920, 1080 },
        { 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheHudSitsInsideTheWindowAtItsEdges(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        var hud = table.Controller.HudPanel;
        // Pixels for one design unit. A wide window scales by height alone, so 1920 by 1080 gives
        // 0.5625; otherwise the tighter side decides, so 1080 by 2400 gives min(1, 1.25) = 1.
        float unit = height / 1920f;
        if (!TableLayout.IsWide(width, height))
        {
            unit = Math.Min(width / 1080f, unit);
        }

        foreach (Component piece in new Component[] { hud.BtnSetting, hud.BtnShop, hud.BtnMap, hud.TxtMoney, hud.TxtLevel, hud.MoveUpRT })
        {
            assertInside(screenRect(piece), 0f, width, 0f, height, piece.Node.Name);
        }
        Vector4 bar = screenRect(hud.MoveUpRT);
        // The bar must reach from edge to edge, compared to one decimal place of a pixel.
        Assert.Equal(0f, bar.X, 1);
        Assert.Equal(width, bar.Z, 1);
        // The level badge in the top-left corner, the settings button by the top-right one.
        Assert.InRange(screenRect(hud.WaterSphereDiagram).X, 0f, 20f * unit);
        Assert.InRange(width - screenRect(hud.BtnSetting).Z, 0f, 20f * unit);
        Assert.InRange(screenRect(hud.BtnSetting).Y, 0f, 20f * unit);
    }

    public static TheoryData<int, int> PortraitScreens => new()
    {
        { 720, 1280 },
        { 607, 1080 },
        { 1080, 2400 },
    };

    /// <summary>
    /// Holds the landscape shapes of Screens and adds 3440 by 1440.
    /// </summary>
    public static TheoryData<int, int> LandscapeScreens => new()
    {
        { 1280, 720 },
        { 1600, 900 },
        { 1920, 1080 },
        { 2560, 1080 },
        { 3440, 1440 },
    };

    /// <summary>
    /// Follows one portrait round from the tray to the player's decision, checking the controls of
    /// each stage while they are on show. Limits are given as shares of the window's height because
    /// the shapes differ in proportion.
    /// </summary>
    [Theory]
    [MemberData(nameof(PortraitScreens))]
    public void ThePortraitControlsStayNearTheBottom(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        table.Next(10, 10, 9, 8);
        Assert.True(table.RunUntil(table.AtBetting));

        for (int k = 0; k < 5; k++)
        {
            Vector2 chip = table.ChipPoint(table.Tray.Chips[k].Value);
            Assert.InRange(chip.X, 0f, width);
            Assert.InRange(chip.Y, height * 0.85f, height);
        }
        table.TapChip(5);
        // TapPoint gives null while a button cannot be tapped, so this waits until the deal button
        // is really usable.
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null, 5f));
        MainBetOpsPanel betting = table.Controller.MainBetOpsPanel;
        foreach (Button button in new[] { betting.BtnDeal, betting.BtnClear })
        {
            assertInside(screenRect(button), 0f, width, height * 0.5f, height, button.Node.Name);
        }
        StopAutoDealPanel stop = table.Host.Scene.FindComponent<StopAutoDealPanel>()!;
        assertInside(screenRect(stop.BtnStop), 0f, width * 0.25f, height * 0.3f, height * 0.45f, "BtnStop");

        table.Tap(betting.BtnDeal);
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.PlayerOpsPanel.BtnStand) != null, 20f));
        var ops = table.Controller.PlayerOpsPanel;
        // Gives the buttons time to come to rest before they are measured.
        table.Run(0.3f);
        float unit = Math.Min(width / 1080f, height / 1920f);
        foreach (Button button in new[] { ops.BtnStand, ops.BtnHit, ops.BtnDouble, ops.BtnOpsHint })
        {
            Vector4 shown = screenRect(button);
            assertInside(shown, 0f, width, height * 0.7f, height, button.Node.Name);
            // The shown width must be the design width times the scale, so a button squeezed to
            // fit a narrow window fails.
            Assert.Equal(button.Node.Rect!.Size.X * unit, shown.Z - shown.X, 1);
        }

        // Automatic dealing on: its stop button stands clear of the shoe, the discard pile and the cards.
        table.UIState.IsAutoDeal.Value = true;
        table.Run(0.1f);
        // The discard pile is measured like the shoe, with the holder size enlarged by a tenth.
        var obstacles = new List<Vector4> { shoeRect(table), tableRect(table, table.Host.Scene.FindComponent<DiscardPile>()!.Node.Position, ShoeLayout.HolderSize * 1.1f) };
        var cards = new List<Card>();
        table.Controller.PlayerHand.GetCards(cards);
        table.Controller.DealerHand.GetCards(cards);
        foreach (Card card in cards)
        {
            obstacles.Add(tableRect(table, card.Node.Position, new Vector2(ArcRotate.PlaneWidth, ArcRotate.PlaneHeight)));
        }
        // assertClear skips buttons that are not shown and then demands at least one, so this also
        // proves that the stop button has appeared.
        assertClear([stop.BtnStop], obstacles, new Vector4(0f, 0f, width, height));
    }

    /// <summary>
    /// A landscape round from the stake to a split of two six-card hands: every button, tray chip, card,
    /// stake and the shoe stays inside the window, no two controls overlap and no control lies over a card,
    /// a chip or the shoe; the two split hands lie side by side; the cards are big.
    /// </summary>
    [Theory]
    [MemberData(nameof(LandscapeScreens))]
    public void TheLandscapeTableKeepsItsControlsClearOfCardsChipsAndShoe(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        // Player 2, 2 against a dealer 10 and 7: split, and four hits on each hand.
        table.Next(2, 10, 2, 7, 2, 2, 3, 3, 3, 2, 3, 3, 3, 2);
        // One split, then four hits and a stand for each hand. Each hand ends as 2, 2, 3, 3, 3, 2,
        // which is 15, so neither goes bust and both reach six cards.
        PlayerOpsType[] plays = [PlayerOpsType.SPLIT, PlayerOpsType.HIT, PlayerOpsType.HIT, PlayerOpsType.HIT, PlayerOpsType.HIT, PlayerOpsType.STAND,
            PlayerOpsType.HIT, PlayerOpsType.HIT, PlayerOpsType.HIT, PlayerOpsType.HIT, PlayerOpsType.STAND];
        Assert.True(table.RunUntil(table.AtBetting));
        var window = new Vector4(0f, 0f, width, height);

        var trayChips = new List<Vector4>();
        for (int k = 0; k < 5; k++)
        {
            // The chip's size is multiplied by the tray's own scale, since the chips lie inside
            // the scaled tray node. The stake below is not in the tray and uses the plain size.
            Vector4 chip = tableRect(table, table.Tray.Chips[k].Node.Position, new Vector2(ChipsLayout.ChipSize * table.Host.Scene.Find("ChipTray")!.LocalScale.X));
            assertInside(chip, 0f, width, height * 0.7f, height, "tray chip " + k);
            trayChips.Add(chip);
        }
        table.TapChip(5);
        MainBetOpsPanel betting = table.Controller.MainBetOpsPanel;
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(betting.BtnDeal) != null, 5f));
        table.Run(0.3f);
        Vector4 shoe = shoeRect(table);
        assertInside(shoe, 0f, width, 0f, height, "the shoe");
        Vector4 stake = tableRect(table, table.Controller.MainBetPanel.Node.Position, new Vector2(ChipsLayout.ChipSize));
        assertClear([betting.BtnDeal, betting.BtnClear, betting.BtnAutoDeal, betting.BtnUndo, betting.BtnDoubleStake], [.. trayChips, shoe, stake], window);

        table.Tap(betting.BtnDeal);
        var ops = table.Controller.PlayerOpsPanel;
        var cards = new List<Card>();
        // The greatest card height met in any step, as a share of the window's height.
        float tallest = 0f;
        // The layout is checked before each play is tapped, so every stage is measured, from the
        // two opening cards to the full split hands.
        foreach (PlayerOpsType play in plays)
        {
            Assert.True(table.RunUntil(() => RoundTable.TapPoint(ops.BtnStand) != null, 20f), "no decision for " + play);
            table.Run(0.4f);
            // Built afresh at each decision, because cards move and new ones arrive between plays.
            var obstacles = new List<Vector4> { shoeRect(table), tableRect(table, table.Controller.MainBetPanel.Node.Position, new Vector2(ChipsLayout.ChipSize)) };
            // All four hands are read at each step; a hand that holds no cards adds no obstacles.
            foreach (Hand hand in new[] { table.Controller.PlayerHand, table.Controller.LeftHand, table.Controller.RightHand, table.Controller.DealerHand })
            {
                // GetCards adds to the list it is given, so the list is emptied to keep the
                // previous hand's cards from being counted again.
                cards.Clear();
                hand.GetCards(cards);
                foreach (Card card in cards)
                {
                    Vector4 r = tableRect(table, card.Node.Position, new Vector2(ArcRotate.PlaneWidth, ArcRotate.PlaneHeight));
                    assertInside(r, 0f, width, 0f, height, hand.Node.Name + " card");
                    tallest = MathF.Max(tallest, (r.W - r.Y) / height);
                    obstacles.Add(r);
                }
            }
            // The split button is listed for every decision, though assertClear leaves it out
            // whenever it is not on show.
            assertClear([ops.BtnStand, ops.BtnHit, ops.BtnDouble, ops.BtnSplit, ops.BtnOpsHint], obstacles, window);
            table.TapAt(RoundTable.TapPoint(play switch
            {
                PlayerOpsType.SPLIT => ops.BtnSplit,
                PlayerOpsType.HIT => ops.BtnHit,
                _ => ops.BtnStand,
            })!.Value);
        }

        // Both split hands hold six cards, side by side without overlap.
        var left = new List<Card>();
        var right = new List<Card>();
        table.Controller.LeftHand.GetCards(left);
        table.Controller.RightHand.GetCards(right);
        Assert.Equal(6, left.Count);
        Assert.Equal(6, right.Count);
        // The starting values are the extremes, so the first card of each hand replaces them. In
        // the end leftEdge is the right side of the left hand's furthest card and rightEdge is the
        // left side of the right hand's nearest.
        float leftEdge = float.MinValue, rightEdge = float.MaxValue;
        foreach (Card card in left)
        {
            leftEdge = MathF.Max(leftEdge, tableRect(table, card.Node.Position, new Vector2(ArcRotate.PlaneWidth, ArcRotate.PlaneHeight)).Z);
        }
        foreach (Card card in right)
        {
            rightEdge = MathF.Min(rightEdge, tableRect(table, card.Node.Position, new Vector2(ArcRotate.PlaneWidth, ArcRotate.PlaneHeight)).X);
        }
        Assert.True(leftEdge <= rightEdge, $"the split hands overlap: {leftEdge:F0} > {rightEdge:F0}");
        // The 0.01 keeps rounding from excluding windows of exactly 16:9. At a height of 1080 the
        // tallest card must reach 0.22 x 1080 = 237.6 pixels.
        if ((float)width / height >= 16f / 9f - 0.01f)
        {
            Assert.True(tallest >= 0.22f, $"the cards are {tallest:P0} of the window's height");
        }
    }

    [Theory]
    [MemberData(nameof(LandscapeScreens))]
    public void TheLandscapeTableFillsTheWindowsWidthInBothPoses(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        Assert.True(table.RunUntil(table.AtBetting));
        // The order matters: the first pass measures the resting camera, and the second zooms the
        // same table in and measures again.
        foreach (bool zoomedIn in new[] { false, true })
        {
            if (zoomedIn)
            {
                table.Controller.CameraPosManager.ZoomInAnim(0.1f);
                table.Run(0.3f);
            }
            Node felt = table.Host.Scene.Find("TableBg")!;
            Vector4 lit = tableRect(table, felt.Position, LandscapeLayout.FeltSize);
            // The width of the felt actually visible, clipped to the window. A felt from -100 to
            // 1800 in a window 1920 wide covers 1800 - 0 = 1800, above the 1632 required.
            float covered = MathF.Min(lit.Z, width) - MathF.Max(lit.X, 0f);
            Assert.True(covered >= width * 0.85f, $"the felt covers {covered / width:P0} of the width");
            Assert.True(lit.Y <= 0f && lit.W >= height, "the felt leaves the window's top or bottom bare");
            // No printed line is cut by the window's edge.
            Vector4 print = LandscapeLayout.PrintedArea;
            // PrintedArea holds a centre in X and Y and a size in Z and W, unlike the screen
            // rectangles here, which hold four edges.
            Vector4 printed = tableRect(table, new Vector3(print.X, print.Y, 0f), new Vector2(print.Z, print.W));
            assertInside(printed, 0f, width, 0f, height, zoomedIn ? "the printing, zoomed in" : "the printing");
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void APopUpOpensFromTheHudCentredAndSizedForTheWindow(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        Assert.True(table.RunUntil(table.AtBetting));
        SettingsPanel panel = table.Host.Scene.FindComponent<SettingsPanel>()!;

        table.Tap(table.Controller.HudPanel.BtnSetting);
        // The panel can count as shown before its close button takes taps, so both are awaited;
        // the half second after that lets the opening movement finish.
        Assert.True(table.RunUntil(() => panel.IsShow && RoundTable.TapPoint(panel.BtnClose!) != null, 3f));
        table.Run(0.5f);

        // The pop-up's backdrop takes the whole window; its body sits in the middle, at the design's size
        // in a portrait window and as large as fits (within a margin) in a landscape one.
        Vector4 backdrop = screenRect(panel);
        Assert.Equal(new Vector4(0f, 0f, width, height), backdrop);
        RectTransform body = panel.Content!.Rect!;
        float fit = PanelFit.For(new ScreenInfo(width, height), body.SizeDelta);
        // Only in a wide window may the body grow beyond its design size; in a portrait window the
        // factor must be 1 or less.
        Assert.Equal(TableLayout.IsWide(width, height), fit > 1f);
        // The panel's scale is the canvas scale, set by the tighter side, times the fit factor. At
        // 1920 by 1080 the canvas part is min(1.78, 0.5625) = 0.5625.
        float unit = Math.Min(width / 1080f, height / 1920f) * fit;
        Vector4 shown = screenRect(body);
        Assert.Equal(body.Size.X * unit, shown.Z - shown.X, 1);
        Assert.Equal(body.Size.Y * unit, shown.W - shown.Y, 1);
        // Centred means the middle of the window plus the body's own horizontal offset, scaled to
        // pixels.
        Assert.Equal(width / 2f + body.AnchoredPosition.X * unit, (shown.X + shown.Z) / 2f, 1);

        table.Tap(panel.BtnClose!);
        Assert.True(table.RunUntil(() => !panel.IsShow, 3f));
    }

    /// <summary>
    /// A split round played by taps in a wide window, resized to portrait and back while it plays, sends
    /// the events the design's window sends and ends with the same money; the next round's stake takes
    /// its tap in the wide window.
    /// </summary>
    [Fact]
    public void ARoundPlaysByTapsInAWideWindowAndSurvivesResizes()
    {
        // The player's pair of eights is split against a dealer 6 and 10. The next two cards make
        // 18 and 17, and the last 10 takes the dealer from 16 to 26.
        int[] cards = [8, 6, 8, 10, 10, 9, 10];
        PlayerOpsType[] decisions = [PlayerOpsType.SPLIT, PlayerOpsType.STAND, PlayerOpsType.STAND];
        // The reference round uses the same seed, cards and decisions, so the window is the one
        // thing that differs between the two.
        using var design = new RoundTable(seed: 11);
        design.Next(cards);
        Array.ForEach(decisions, design.Decisions.Enqueue);
        design.PlayRound();

        using var table = new RoundTable(seed: 11, width: 1920, height: 1080);
        table.Next(cards);
        Array.ForEach(decisions, table.Decisions.Enqueue);
        int frame = 0;
        // The hook counts frames and changes the window at frames 60 and 150, so both resizes fall
        // at the same point of the round on every run.
        table.BeforeFrame = () =>
        {
            frame++;
            if (frame == 60)
            {
                table.Host.Host.SetScreenSize(720, 1280);
            }
            else if (frame == 150)
            {
                table.Host.Host.SetScreenSize(2560, 1080);
            }
        };
        table.PlayRound();

        // Guards the test itself: a round over before frame 150 would never have met the second
        // resize.
        Assert.True(frame > 150, "the round ended before the second resize");
        table.AssertRoundCleared();
        // Compares the names of the events, not what they carry.
        Assert.Equal(design.Tape.Names, table.Tape.Names);
        Assert.Equal(design.Player.Money, table.Player.Money);

        // The stake placed again lies on the zoomed-in table: a tap on it zooms out to the tray.
        Assert.True(table.RunUntil(table.AtBetting));
        // The stake's world position is projected to the screen and the depth dropped, so the tap
        // lands where the chip is drawn in the current pose.
        Vector3 stake = table.Host.Scene.MainCamera!.WorldToScreenPoint(table.Controller.MainBetPanel.Node.Position);
        table.TapAt(new Vector2(stake.X, stake.Y));
        Assert.True(table.RunUntil(() => table.Tape.Names.Contains(nameof(ClickBetZoomOutEndEvt)), 5f));
    }

    /// <summary>A flat thing of the given size lying at a world position, on the screen: left, top, right, bottom.</summary>
    private static Vector4 tableRect(RoundTable table, Vector3 centre, Vector2 size)
    {
        Camera camera = table.Host.Scene.MainCamera!;
        // Projects two opposite corners of the flat thing, its upper left and lower right. Min and
        // max then sort the edges, because world y grows upward and screen y downward.
        Vector3 a = camera.WorldToScreenPoint(centre + new Vector3(-size.X / 2f, size.Y / 2f, 0f));
        Vector3 b = camera.WorldToScreenPoint(centre + new Vector3(size.X / 2f, -size.Y / 2f, 0f));
        return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The shoe's tray, turned a little: its bounding box.</summary>
    private static Vector4 shoeRect(RoundTable table)
    {
        Node shoe = table.Host.Scene.FindComponent<MainDeck>()!.Node;
        return tableRect(table, shoe.Position, ShoeLayout.HolderSize * 1.1f);
    }

    /// <summary>The shown buttons lie inside the window, apart from each other and off every obstacle.</summary>
    private static void assertClear(Button[] buttons, List<Vector4> obstacles, Vector4 window)
    {
        var shown = new List<(string Name, Vector4 Rect)>();
        foreach (Button button in buttons)
        {
            // A button that is hidden or cannot be tapped is left out, so callers may pass a
            // panel's full set of buttons at any stage.
            if (button.Node.ActiveInHierarchy && RoundTable.TapPoint(button) != null)
            {
                shown.Add((button.Node.Name, screenRect(button)));
            }
        }
        // If every button were skipped, the loops below would check nothing and pass.
        Assert.NotEmpty(shown);
        for (int i = 0; i < shown.Count; i++)
        {
            assertInside(shown[i].Rect, window.X, window.Z, window.Y, window.W, shown[i].Name);
            // Starting at i + 1 compares each pair once and never a button with itself.
            for (int j = i + 1; j < shown.Count; j++)
            {
                Assert.False(overlap(shown[i].Rect, shown[j].Rect), $"{shown[i].Name} overlaps {shown[j].Name}");
            }
            foreach (Vector4 obstacle in obstacles)
            {
                Assert.False(overlap(shown[i].Rect, obstacle), $"{shown[i].Name} at {shown[i].Rect} lies over a table object at {obstacle}");
            }
        }
    }

    /// <summary>
    /// Rectangles must cross by more than half a pixel on both axes to count. One ending at x 100
    /// and another starting at 99.6 merely touch, since 99.6 is not below 99.5.
    /// </summary>
    private static bool overlap(Vector4 a, Vector4 b) => a.X < b.Z - 0.5f && b.X < a.Z - 0.5f && a.Y < b.W - 0.5f && b.Y < a.W - 0.5f;

    /// <summary>A widget's rectangle in screen pixels: left, top, right, bottom (y down).</summary>
    private static Vector4 screenRect(Component widget)
    {
        RectTransform rect = widget.Node.Rect!;
        Canvas canvas = rect.Canvas!;
        Vector4 r = rect.CanvasRect;
        // In canvas space y grows upward, so W is the top edge and Y the bottom one. They swap
        // places to give a screen rectangle with y down.
        Vector2 topLeft = canvas.CanvasToScreen(new Vector2(r.X, r.W));
        Vector2 bottomRight = canvas.CanvasToScreen(new Vector2(r.Z, r.Y));
        return new Vector4(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    /// <summary>
    /// Allows half a pixel on every side, so rounding in the projection does not fail a widget that
    /// sits right on the edge.
    /// </summary>
    private static void assertInside(Vector4 r, float left, float right, float top, float bottom, string name) =>
        Assert.True(r.X >= left - 0.5f && r.Z <= right + 0.5f && r.Y >= top - 0.5f && r.W <= bottom + 0.5f,
            $"{name} at ({r.X:F0}, {r.Y:F0}) - ({r.Z:F0}, {r.W:F0}) leaves ({left:F0}, {top:F0}) - ({right:F0}, {bottom:F0})");
}
