using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table;

/// <summary>
/// What the table's objects read, handed to them when the scene is built: the registry, the resource
/// loader, the scene and the casino the table is dressed for. Positions come from <see cref="TableLayout"/>.
/// </summary>
public sealed class TableContext
{
    public TableContext(Scene scene, IArchitecture registry)
    {
        Scene = scene;
        Registry = registry;
        Resources = scene.Host.Resources;
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        Casino = registry.GetModel<ICasinoModel>().CasinoDataMap.TryGetValue(settings.CasinoName.Value, out CasinoData? casino) ? casino : null;
    }

    public Scene Scene { get; }

    public IArchitecture Registry { get; }

    public ResourceLoader Resources { get; }

    /// <summary>The casino the table was built for; null when the saved casino is not in the catalogue.</summary>
    public CasinoData? Casino { get; }

    /// <summary>The context a component was handed; a component built without one is a wiring fault, reported at once.</summary>
    public static TableContext Require(TableContext? context, Component component) =>
        context ?? throw new InvalidOperationException(
            component.GetType().Name + " on \"" + component.Node.Name + "\" was not handed its table context; build it through the table scene's builders.");
}
