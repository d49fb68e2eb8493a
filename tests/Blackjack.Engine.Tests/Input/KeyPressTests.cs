/*
 * Checks that ConsumeKey hides a key's press edge from later readers while the key still counts as
 * held.
 */
using Blackjack.Engine.Input;

namespace Blackjack.Engine.Tests.Input;

public class KeyPressTests
{
    [Fact]
    public void AConsumedPressIsGoneForTheRestOfTheFrameOnly()
    {
        var input = new InputState();
        input.FeedKey(Key.Space, true);
        input.Poll();
        Assert.True(input.IsKeyPressed(Key.Space));

        input.ConsumeKey(Key.Space);
        Assert.False(input.IsKeyPressed(Key.Space));
        Assert.True(input.IsKeyHeld(Key.Space));

        // A new press edge needs a Poll that sees the key up in between.
        input.FeedKey(Key.Space, false);
        input.Poll();
        input.FeedKey(Key.Space, true);
        input.Poll();
        Assert.True(input.IsKeyPressed(Key.Space));
    }
}
