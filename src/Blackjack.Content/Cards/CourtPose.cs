namespace Blackjack.Content.Cards;

/// <summary>The prop a court figure holds and the hand it holds it in; the suit pip sits on the other side of the head.</summary>
internal readonly record struct CourtPose(CourtProp Prop, bool LeftHand)
{
    /// <summary>Every figure differs from its rank's three others by its prop and, for half of them, by its hand.</summary>
    public static CourtPose For(int point, CardSuit suit) => (point, suit) switch
    {
        (13, CardSuit.Heart) => new(CourtProp.Sword, true),
        (13, CardSuit.Diamond) => new(CourtProp.Axe, false),
        (13, CardSuit.Club) => new(CourtProp.Orb, false),
        (13, _) => new(CourtProp.Sceptre, true),
        (12, CardSuit.Heart) => new(CourtProp.Rose, false),
        (12, CardSuit.Diamond) => new(CourtProp.Fan, true),
        (12, CardSuit.Club) => new(CourtProp.Tulip, true),
        (12, _) => new(CourtProp.Sceptre, false),
        (_, CardSuit.Heart) => new(CourtProp.Torch, false),
        (_, CardSuit.Diamond) => new(CourtProp.Spear, true),
        (_, CardSuit.Club) => new(CourtProp.Arrow, false),
        _ => new(CourtProp.Halberd, true),
    };
}
