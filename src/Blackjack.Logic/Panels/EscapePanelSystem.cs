using Blackjack.Framework;
using Blackjack.Logic.Flow;

namespace Blackjack.Logic.Panels;

/// <summary>
/// Routes the back key to the top-most open pop-up. The table scene's proxy object feeds it the key;
/// the stack lives for the whole run.
/// </summary>
public sealed class EscapePanelSystem : AbstractSystem, IEscapePanelSystem
{
    private readonly Stack<ICanEscapePanel> panelStack = new();

    public int Count => panelStack.Count;

    public bool IsTopBusy => panelStack.Count > 0 && panelStack.Peek().IsBusy;

    public int EscapesTaken { get; private set; }

    protected override void OnInit()
    {
        // Nothing to set up: the scene's proxy is handed this system when the table is built.
    }

    public void AddPanel(ICanEscapePanel panel) => panelStack.Push(panel);

    public void RemoveTopPanel(ICanEscapePanel panel)
    {
        if (panelStack.Count == 0 || !ReferenceEquals(panelStack.Peek(), panel))
        {
            Log.Warning("[EscapePanelSystem] RemoveTopPanel: Something is wrong, the closing panel is not on the top.");
            return;
        }
        panelStack.Pop();
    }

    public void Escape()
    {
        if (panelStack.Count == 0)
        {
            SendEvent(new QuitGameEvt());
            return;
        }
        // A pop-up still moving ignores the key, so a quick second press never closes twice.
        ICanEscapePanel top = panelStack.Peek();
        if (!top.IsBusy)
        {
            EscapesTaken++;
            top.OnEscape();
        }
    }
}
