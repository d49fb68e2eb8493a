using Blackjack.Engine.Scene;
using Blackjack.Framework;

namespace Blackjack.Game.Panels;

/// <summary>Panels and announcements are handed the registry by their builder; one built without it is a wiring fault.</summary>
public static class RegistryGuard
{
    public static IArchitecture Require(IArchitecture? registry, Component component) =>
        registry ?? throw new InvalidOperationException(
            component.GetType().Name + " on \"" + component.Node.Name + "\" was not handed the registry; build it through its builder.");
}
