/*
 * Makes sure that components which depend on a table context fail while the scene is being built,
 * with a message naming the component and its node, and not later with a bare null error.
 */
using Blackjack.Engine.Audio;
using Blackjack.Engine.Host;
using Blackjack.Engine.Scene;
using Blackjack.Game.Audio;
using Blackjack.Game.Table.Dressing;

namespace Blackjack.Game.Tests.Table;

public class TableContextTests
{
    public static TheoryData<string> ContextReaders() => [nameof(CardTable), nameof(MusicController), nameof(SoundEffectController)];

    [Theory]
    [MemberData(nameof(ContextReaders))]
    public void AComponentBuiltWithoutItsContextFailsAtOnceAndSaysWhy(string component)
    {
        HeadlessHost host = TestTable.HostWithArt();

        var failure = Assert.Throws<InvalidOperationException>(() => host.Scene.Build(scene =>
        {
            Node node = scene.CreateNode("Orphan");
            // With an audio source in place, the lack of one cannot be what makes the audio
            // controllers fail.
            node.AddComponent<AudioSource>();
            // The cast in the last arm gives the three arms a common type. A new name in
            // ContextReaders needs its own arm: it would otherwise build a SoundEffectController,
            // and the message check would fail.
            _ = component switch
            {
                nameof(CardTable) => node.AddComponent<CardTable>(),
                nameof(MusicController) => node.AddComponent<MusicController>(),
                _ => (Component)node.AddComponent<SoundEffectController>(),
            };
        }));

        Assert.Contains(component + " on \"Orphan\" was not handed its table context", failure.Message);
    }
}
