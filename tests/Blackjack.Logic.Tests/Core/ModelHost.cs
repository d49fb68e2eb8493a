using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Logic.Tests.Core;

/// <summary>A bare registry with storage over a given store, for watching exactly what a model writes.</summary>
public sealed class ModelHost(ISaveStore store) : Architecture
{
    protected override void Init()
    {
        RegisterUtility<IStorage>(new EasySaveStorage(store, new EmptyTextResources()));
        RegisterUtility<IDeviceBridge>(new FixedDeviceBridge());
        RegisterUtility<IWallClock>(new ManualWallClock(TestGame.Start));
    }
}
