/*
 * Checks the toast's movement and timing, and that a new toast replaces the one on screen. The box
 * starts 20 units below its resting place, rises into it while fading in, stays, then leaves 20
 * units above it. Both tests read the box's alpha and position and the node's scale, which is zero
 * when no toast is shown.
 */
using System.Numerics;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Toast;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Tests.Panels;

public class ToastTests
{
    private readonly PanelTable table = new();

    private ToastPanel toast => table.Panels.Toast;

    private CanvasGroup box => toast.Content!.GetComponent<CanvasGroup>()!;

    [Fact]
    public void AToastRisesIntoViewStaysFourSecondsAndRisesAway()
    {
        // The resting height must be read before the command, since showing the toast moves the
        // box at once.
        float place = toast.Content!.Rect!.AnchoredPosition.Y;
        table.Registry.SendCommand(new ShowToastCmd("AD is unavailable now, please try again later."));
        Assert.Equal("AD is unavailable now, please try again later.", toast.TxtToast!.Value);
        Assert.Equal(place - 20f, toast.Content.Rect.AnchoredPosition.Y, 2);

        table.Seconds(0.35f);
        Assert.Equal(1f, box.Alpha, 3);
        Assert.Equal(place, toast.Content.Rect.AnchoredPosition.Y, 2);
        // 4.45 s after the start the toast is partly faded; 0.2 s later, at 4.65 s, it is gone.
        table.Seconds(4.1f);
        Assert.InRange(box.Alpha, 0.01f, 0.99f);
        table.Seconds(0.2f);
        Assert.Equal(Vector3.Zero, toast.Node.LocalScale);
        Assert.Equal(place + 20f, toast.Content.Rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ASecondToastEndsTheFirstAtOnceAndPlaysItsFullTime()
    {
        toast.ShowText("first");
        table.Seconds(1f);
        toast.ShowText("second");
        Assert.Equal("second", toast.TxtToast!.Value);
        Assert.Equal(0f, box.Alpha);
        Assert.Equal(new Vector3(1f, 1f, 0f), toast.Node.LocalScale);

        // The first toast would have been gone about 3.65 s from here, so being visible at 4.5 s
        // proves that its ending no longer applies.
        table.Seconds(4.5f);
        Assert.Equal(new Vector3(1f, 1f, 0f), toast.Node.LocalScale);
        table.Seconds(0.15f);
        Assert.Equal(Vector3.Zero, toast.Node.LocalScale);
    }
}
