namespace Blackjack.Logic.Models.Catalogue;

/// <summary>The colours (0xRRGGBB) and pattern of a casino's card back.</summary>
public sealed record CardBackLook(uint Field, uint FieldDeep, uint Ink, uint InkSoft, CardBackPattern Pattern);
