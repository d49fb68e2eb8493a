using Blackjack.Desktop.Raylib;
using Blackjack.Engine.Host;

namespace Blackjack.Desktop.Composition;

/// <summary>What the frame loop runs once the game is put together.</summary>
internal sealed record RunningGame(GameHost Host, RaylibRenderer Renderer, TextureWarmUp Uploads);
