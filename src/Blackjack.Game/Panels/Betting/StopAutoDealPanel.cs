using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Betting;

/// <summary>The button that stops automatic dealing; shown exactly while automatic dealing is on.</summary>
public sealed class StopAutoDealPanel : Component
{
    public required Button BtnStop { get; init; }

    public void ShowPanel() => Node.LocalScale = Vector3.One;

    public void HidePanel() => Node.LocalScale = Vector3.Zero;
}
