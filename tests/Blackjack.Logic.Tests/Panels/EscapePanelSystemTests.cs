/*
 * Covers the stack of open pop-ups behind the back key, and the commands that open and close
 * screens. Escape goes to the panel added last, or raises QuitGameEvt when the stack is empty.
 * RemoveTopPanel accepts only the panel on top, so pop-ups have to be closed in the reverse order
 * of opening. xUnit creates the class anew for each test, so the game, its stack and the list of
 * quit events start fresh.
 */
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Tests.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Panels;

public class EscapePanelSystemTests
{
    /// <summary>
    /// Compared with the whole logged line below, so it must match the system's wording character
    /// for character.
    /// </summary>
    private const string notOnTop = "[EscapePanelSystem] RemoveTopPanel: Something is wrong, the closing panel is not on the top.";

    private readonly GameRoot game = TestGame.Create();
    private readonly List<QuitGameEvt> quits = [];

    public EscapePanelSystemTests() => game.RegisterEvent<QuitGameEvt>(quits.Add);

    private IEscapePanelSystem system => game.GetSystem<IEscapePanelSystem>();

    [Fact]
    public void TheBackKeyAsksToQuitOnlyWhenNoPopUpIsOpen()
    {
        system.Escape();
        Assert.Single(quits);

        var panel = new RecordingPanel();
        system.AddPanel(panel);
        system.Escape();
        // Still one event, the one from the empty stack: with a panel open the key went to the
        // panel, and no second quit was raised.
        Assert.Single(quits);
        Assert.Equal(1, panel.Escapes);
    }

    [Fact]
    public void OnlyTheTopPopUpHearsTheBackKeyAndNotWhileItMoves()
    {
        var below = new RecordingPanel();
        var top = new RecordingPanel { IsBusy = true };
        system.AddPanel(below);
        system.AddPanel(top);

        system.Escape();
        // A busy top panel swallows the key. It is neither handled there nor passed to the panel
        // below, and the final check shows that it did not turn into a quit request.
        Assert.Equal(0, top.Escapes);

        top.IsBusy = false;
        system.Escape();
        Assert.Equal(1, top.Escapes);
        Assert.Equal(0, below.Escapes);
        Assert.Empty(quits);
    }

    [Fact]
    public void RemovingAPopUpThatIsNotOnTopWarnsAndKeepsTheStack()
    {
        var below = new RecordingPanel();
        var top = new RecordingPanel();
        system.AddPanel(below);
        system.AddPanel(top);
        using LogCapture log = Log.Capture();

        // Refusing the wrong panel must leave both entries in place, otherwise the two removals
        // that follow would not bring the count to 0.
        system.RemoveTopPanel(below);
        Assert.True(log.Contains(LogLevel.Warning, notOnTop));
        Assert.Equal(2, system.Count);

        system.RemoveTopPanel(top);
        system.RemoveTopPanel(below);
        Assert.Equal(0, system.Count);
        // An empty stack has no top, so this removal warns too. Together with the refused one
        // above that makes the two warnings counted below, while the two correct removals add
        // none.
        system.RemoveTopPanel(below);
        Assert.Equal(2, log.Lines(LogLevel.Warning).Count(l => l == notOnTop));
    }

    [Fact]
    public void EachNavigationCommandSendsItsEvent()
    {
        var seen = new List<string>();
        game.RegisterEvent<ShowSettingsEvt>(_ => seen.Add("settings"));
        game.RegisterEvent<ShowShopPanelEvt>(_ => seen.Add("shop"));
        game.RegisterEvent<HideShopPanelEvt>(_ => seen.Add("shop closed"));
        game.RegisterEvent<ShowCasinoPanelsEvt>(_ => seen.Add("map"));
        game.RegisterEvent<HideCasinoPanelsEvt>(_ => seen.Add("map closed"));

        game.SendCommand(new ShowSettingsCmd());
        game.SendCommand(new ShowShopPanelCmd());
        game.SendCommand(new HideShopPanelCmd());
        game.SendCommand(new ShowCasinoPanelsCmd());
        game.SendCommand(new HideCasinoPanelsCmd());

        // Comparing the full list in order shows that a command raises its own event once and none
        // of the other four.
        Assert.Equal(["settings", "shop", "shop closed", "map", "map closed"], seen);
    }

    /// <summary>
    /// Stands in for a pop-up: the test sets IsBusy by hand and reads from Escapes how often the
    /// key arrived.
    /// </summary>
    private sealed class RecordingPanel : ICanEscapePanel
    {
        public bool IsBusy { get; set; }

        public int Escapes { get; private set; }

        public void OnEscape() => Escapes++;
    }
}
