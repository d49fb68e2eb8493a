using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>The page dots under the map's list: the dot of the card in view is lit.</summary>
public sealed class LocateDotGroup : Component
{
    private readonly List<ImageSwitcher> locateDots = [];
    private readonly Action<Vector2> onScrolled;
    private float singlePercent;

    public LocateDotGroup()
    {
        onScrolled = position => ShowIndexOf(position.X);
    }

    /// <summary>The list it follows.</summary>
    public ScrollRectFix? ScrollRect { get; set; }

    /// <summary>The lit dot.</summary>
    public int CurIndex { get; private set; }

    public IReadOnlyList<ImageSwitcher> LocateDots => locateDots;

    /// <summary>Lights the dot of a normalised list position (0 at the first card, 1 at the last).</summary>
    public void ShowIndexOf(float normalizedX)
    {
        int last = locateDots.Count - 1;
        int index = 0;
        while (index < last && normalizedX > singlePercent * (index + 1))
        {
            index++;
        }
        if (index != CurIndex)
        {
            light(index);
        }
    }

    protected override void Awake()
    {
        Node.GetComponentsInChildren(locateDots);
        singlePercent = locateDots.Count == 0 ? 1f : 1f / locateDots.Count;
        light(0);
        if (ScrollRect != null)
        {
            AddUnRegister(ScrollRect.OnValueChanged.AddListener(onScrolled));
        }
    }

    private void light(int index)
    {
        CurIndex = index;
        for (int i = 0; i < locateDots.Count; i++)
        {
            locateDots[i].SetImageOnOff(i == index);
        }
    }
}
