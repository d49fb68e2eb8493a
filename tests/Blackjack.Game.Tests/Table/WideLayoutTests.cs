using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Table;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Table;

/// <summary>
/// The table at the shapes it is played in: portrait windows as designed, and landscape ones laid out
/// wide, with the HUD at the window's edges and the table's controls in a portrait column of the
/// window's height in the middle, near the bottom.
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
        Assert.Equal(0f, bar.X, 1);
        Assert.Equal(width, bar.Z, 1);
        // The level badge in the top-left corner, the settings button by the top-right one.
        Assert.InRange(screenRect(hud.WaterSphereDiagram).X, 0f, 20f * unit);
        Assert.InRange(width - screenRect(hud.BtnSetting).Z, 0f, 20f * unit);
        Assert.InRange(screenRect(hud.BtnSetting).Y, 0f, 20f * unit);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheTableControlsStayInTheMiddleColumnNearTheBottom(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        table.Next(10, 10, 9, 8);
        (float left, float right) = column(width, height);
        Assert.True(table.RunUntil(table.AtBetting));

        for (int k = 0; k < 5; k++)
        {
            Vector2 chip = table.ChipPoint(table.Tray.Chips[k].Value);
            Assert.InRange(chip.X, left, right);
            Assert.InRange(chip.Y, height * 0.85f, height);
        }
        table.TapChip(5);
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null, 5f));
        MainBetOpsPanel betting = table.Controller.MainBetOpsPanel;
        foreach (Button button in new[] { betting.BtnDeal, betting.BtnClear })
        {
            assertInside(screenRect(button), left, right, height * 0.5f, height, button.Node.Name);
        }
        StopAutoDealPanel stop = table.Host.Scene.FindComponent<StopAutoDealPanel>()!;
        assertInside(screenRect(stop.BtnStop), left, right, 0f, height * 0.25f, "BtnStop");

        table.Tap(betting.BtnDeal);
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.PlayerOpsPanel.BtnStand) != null, 20f));
        var ops = table.Controller.PlayerOpsPanel;
        table.Run(0.3f);
        float unit = Math.Min(width / 1080f, height / 1920f);
        foreach (Button button in new[] { ops.BtnStand, ops.BtnHit, ops.BtnDouble, ops.BtnOpsHint })
        {
            Vector4 shown = screenRect(button);
            assertInside(shown, left, right, height * 0.7f, height, button.Node.Name);
            // At the design's size for the window's height: neither stretched nor shrunk.
            Assert.Equal(button.Node.Rect!.Size.X * unit, shown.Z - shown.X, 1);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCameraFramesTheFeltAtTheDesignsHeight(int width, int height)
    {
        using var design = new RoundTable();
        using var table = new RoundTable(width: width, height: height);
        Camera camera = table.Host.Scene.MainCamera!;
        Node felt = table.Host.Scene.Find("TableBg")!;
        bool wide = TableLayout.IsWide(width, height);

        foreach (bool zoomedIn in new[] { false, true })
        {
            if (zoomedIn)
            {
                design.Controller.CameraPosManager.ZoomInAnim(0.1f);
                table.Controller.CameraPosManager.ZoomInAnim(0.1f);
                design.Run(0.3f);
                table.Run(0.3f);
            }
            // The rows lie at the same share of the height as in the design: the view keeps its height.
            foreach (Func<RoundTable, Node> row in new Func<RoundTable, Node>[] { t => t.Controller.MainBetPanel.Node, t => t.Controller.DealerHand.Node })
            {
                float designShare = share(design, row(design));
                Assert.Equal(designShare, share(table, row(table)), 2);
            }
            if (wide)
            {
                // The whole width of the felt is in view, in the middle, at the bet's row.
                Vector3 bet = table.Controller.MainBetPanel.Node.Position;
                float half = TableLayout.FeltSize.X / 2f;
                float leftEdge = camera.WorldToScreenPoint(new Vector3(felt.Position.X - half, bet.Y, felt.Position.Z)).X;
                float rightEdge = camera.WorldToScreenPoint(new Vector3(felt.Position.X + half, bet.Y, felt.Position.Z)).X;
                Assert.InRange(leftEdge, 0f, width / 2f);
                Assert.InRange(rightEdge, width / 2f, width);
                Assert.Equal(width / 2f, (leftEdge + rightEdge) / 2f, 0);
            }
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void APopUpOpensFromTheHudAndStaysCentredAtItsDesignSize(int width, int height)
    {
        using var table = new RoundTable(width: width, height: height);
        Assert.True(table.RunUntil(table.AtBetting));
        SettingsPanel panel = table.Host.Scene.FindComponent<SettingsPanel>()!;

        table.Tap(table.Controller.HudPanel.BtnSetting);
        Assert.True(table.RunUntil(() => panel.IsShow && RoundTable.TapPoint(panel.BtnClose!) != null, 3f));
        table.Run(0.5f);

        // The pop-up's backdrop takes the whole window; its body keeps the design's size in the middle.
        Vector4 backdrop = screenRect(panel);
        Assert.Equal(new Vector4(0f, 0f, width, height), backdrop);
        float unit = Math.Min(width / 1080f, height / 1920f);
        RectTransform body = panel.Content!.Rect!;
        Vector4 shown = screenRect(body);
        Assert.Equal(body.Size.X * unit, shown.Z - shown.X, 1);
        Assert.Equal(body.Size.Y * unit, shown.W - shown.Y, 1);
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
        int[] cards = [8, 6, 8, 10, 10, 9, 10];
        PlayerOpsType[] decisions = [PlayerOpsType.SPLIT, PlayerOpsType.STAND, PlayerOpsType.STAND];
        using var design = new RoundTable(seed: 11);
        design.Next(cards);
        Array.ForEach(decisions, design.Decisions.Enqueue);
        design.PlayRound();

        using var table = new RoundTable(seed: 11, width: 1920, height: 1080);
        table.Next(cards);
        Array.ForEach(decisions, table.Decisions.Enqueue);
        int frame = 0;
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

        Assert.True(frame > 150, "the round ended before the second resize");
        table.AssertRoundCleared();
        Assert.Equal(design.Tape.Names, table.Tape.Names);
        Assert.Equal(design.Player.Money, table.Player.Money);

        // The stake placed again lies on the zoomed-in table: a tap on it zooms out to the tray.
        Assert.True(table.RunUntil(table.AtBetting));
        Vector3 stake = table.Host.Scene.MainCamera!.WorldToScreenPoint(table.Controller.MainBetPanel.Node.Position);
        table.TapAt(new Vector2(stake.X, stake.Y));
        Assert.True(table.RunUntil(() => table.Tape.Names.Contains(nameof(ClickBetZoomOutEndEvt)), 5f));
    }

    /// <summary>The portrait column the table's controls stay in: the whole width of a portrait window.</summary>
    private static (float Left, float Right) column(int width, int height)
    {
        if (!TableLayout.IsWide(width, height))
        {
            return (0f, width);
        }
        float w = height * TableLayout.DesignAspect;
        return ((width - w) / 2f, (width + w) / 2f);
    }

    private static float share(RoundTable table, Node node) =>
        table.Host.Scene.MainCamera!.WorldToScreenPoint(node.Position).Y / table.Host.Host.Screen.Height;

    /// <summary>A widget's rectangle in screen pixels: left, top, right, bottom (y down).</summary>
    private static Vector4 screenRect(Component widget)
    {
        RectTransform rect = widget.Node.Rect!;
        Canvas canvas = rect.Canvas!;
        Vector4 r = rect.CanvasRect;
        Vector2 topLeft = canvas.CanvasToScreen(new Vector2(r.X, r.W));
        Vector2 bottomRight = canvas.CanvasToScreen(new Vector2(r.Z, r.Y));
        return new Vector4(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    private static void assertInside(Vector4 r, float left, float right, float top, float bottom, string name) =>
        Assert.True(r.X >= left - 0.5f && r.Z <= right + 0.5f && r.Y >= top - 0.5f && r.W <= bottom + 0.5f,
            $"{name} at ({r.X:F0}, {r.Y:F0}) - ({r.Z:F0}, {r.W:F0}) leaves ({left:F0}, {top:F0}) - ({right:F0}, {bottom:F0})");
}
