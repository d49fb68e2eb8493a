using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>Shows a short message that rises into view and fades; <see cref="Text"/> is already localised.</summary>
public sealed class ShowToastCmd(string text) : AbstractCommand
{
    public string Text { get; } = text;

    protected override void OnExecute() => SendEvent(new ShowToastEndEvt(Text));
}
