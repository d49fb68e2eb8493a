/*
 * Builds a small pop-up with the shared kit and checks the behaviour it inherits from PopUp. The
 * constructor sets up a canvas with an opener button and a framed body on a PanelTable, then ties
 * the two with OpensOn. The tests tap the opener, let the animation pass and close the pop-up by
 * key or button, watching the back key stack, the chip taps and the sounds.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Tests.Panels;

/// <summary>A pop-up written as the recipe has it: a body from the frame, a column, a close button, opened by a HUD button.</summary>
public class PopUpKitTests
{
    private sealed class SamplePopUp : PopUp
    {
        public Button? BtnClose { get; set; }

        public int Openings { get; private set; }

        protected override void Awake()
        {
            base.Awake();
            // Needs BtnClose to be set already, which is why the constructor fills the properties
            // before it adds the component.
            ClosesOnClick(BtnClose);
        }

        protected override void OnOpening() => Openings++;
    }

    private readonly PanelTable table = new();
    private readonly SamplePopUp popUp;
    private readonly Button hudButton;

    public PopUpKitTests()
    {
        SamplePopUp built = null!;
        Button opener = null!;
        table.Host.Scene.Build(scene =>
        {
            Node canvas = WidgetKit.Canvas(scene, "SampleCanvas", PanelsLayout.PopupCanvasOrder);
            opener = WidgetKit.Button(WidgetKit.Widget(canvas, "BtnSample", new Vector2(0f, 900f), new Vector2(100f, 100f)), null!, 0f);
            Node body = PopUpFrame.Build(canvas, "SamplePopUp", Vector2.Zero, new Vector2(600f, 400f), out Node root);
            VerticalStack column = PopUpFrame.Column(body, Padding.All(40f), spacing: 10f);
            WidgetKit.Label(WidgetKit.Widget(column.Node, "TxtLine", Vector2.Zero, new Vector2(400f, 60f)), 40f, Color.White, TextAlignment.MiddleCenter).Value = "Sample";
            // Comes after the label is added, so that the column has its child to place.
            column.Arrange();
            built = new SamplePopUp { Registry = table.Registry, Content = body, BtnClose = PopUpFrame.CloseButton(body) };
            root.AddComponent(built);
            built.OpensOn(opener);
        });
        table.Host.Step();
        popUp = built;
        hudButton = opener;
    }

    [Fact]
    public void ItsButtonOpensItOnTheBackKeyStackWithTheTableHeldAndTheBackKeyWaitsForTheAnimation()
    {
        // Starts from true, so that the hold on opening and the return on closing both show as a
        // change.
        table.UIState.IsChipClickable.Value = true;

        table.Tap(hudButton.Node);
        // Falls into the show animation and must be dropped: the stack still holds one entry
        // below.
        table.Escape();

        Assert.True(popUp.IsBusy);
        Assert.Equal(1, table.BackKeyStack.Count);
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.Equal(1, popUp.Openings);
        Assert.Equal(["button-menu"], table.Sounds);

        table.Seconds(0.25f);
        Assert.True(popUp.IsShow);
        // A tap on the opener while the pop-up is open must not open it a second time.
        table.Tap(hudButton.Node);
        Assert.Equal(1, popUp.Openings);

        table.Escape();
        table.Seconds(0.25f);
        Assert.False(popUp.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.True(table.UIState.IsChipClickable.Value);
        // Two sounds in all, one for opening and one for closing: the dropped key press and the
        // second tap made none.
        Assert.Equal(["button-menu", "button-menu"], table.Sounds);
    }

    [Fact]
    public void ItsCloseButtonClosesItAsTheBackKeyDoes()
    {
        table.Tap(hudButton.Node);
        table.Seconds(0.25f);

        table.Tap(popUp.BtnClose!.Node);
        table.Seconds(0.25f);

        Assert.False(popUp.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
    }
}
