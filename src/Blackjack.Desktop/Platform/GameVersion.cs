using System.Reflection;

namespace Blackjack.Desktop.Platform;

/// <summary>The game's version as the build stamped it ("1.0.0", with the commit it was built from when known).</summary>
internal static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
