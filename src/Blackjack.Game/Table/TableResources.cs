using Blackjack.Engine.Resources;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table;

/// <summary>The table's code-built resources (materials, templates, the card shadow), registered with the resource loader by path.</summary>
public static class TableResources
{
    /// <summary>Shader names the backend knows.</summary>
    public const string CardShader = "Card";

    public static void Register(ResourceLoader resources) => CardResources.Register(resources);
}
