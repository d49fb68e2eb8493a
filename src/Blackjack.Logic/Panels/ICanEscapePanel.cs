namespace Blackjack.Logic.Panels;

/// <summary>A pop-up that the back key can close: the top one of the back-key stack is asked first.</summary>
public interface ICanEscapePanel
{
    /// <summary>True while the pop-up opens or closes; the back key leaves it alone meanwhile.</summary>
    bool IsBusy { get; set; }

    /// <summary>Closes the pop-up as its close button would.</summary>
    void OnEscape();
}
