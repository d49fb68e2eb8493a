namespace Blackjack.Game.Widgets;

/// <summary>
/// Labels that sit side by side (a row of buttons) and share one font size: the smallest any of them
/// needs to fit, so a long translation on one button does not leave it lettered smaller than the rest.
/// </summary>
public sealed class FitGroup
{
    private readonly List<FitToWidth> members = [];

    internal void Add(FitToWidth member) => members.Add(member);

    /// <summary>The size every member draws at: the smallest of their own fitted sizes.</summary>
    internal float SharedSize
    {
        get
        {
            float size = float.MaxValue;
            for (int i = 0; i < members.Count; i++)
            {
                size = MathF.Min(size, members[i].FittedSize);
            }
            return size;
        }
    }
}
