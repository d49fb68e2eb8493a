/*
 * Tests when a bindable property notifies its listeners: on a real change, at once on registration
 * with the initial value, and not at all after a silent set or once unregistered.
 */
using Blackjack.Framework;

namespace Blackjack.Framework.Tests;

public class BindablePropertyTests
{
    [Fact]
    public void EqualValueDoesNothingAndChangeStoresBeforeNotifying()
    {
        var prop = new BindableProperty<int>(5);
        var seen = new List<(int arg, int stored)>();
        // Reading the property inside the listener shows the order: a pair of (6, 6) means the new
        // value was stored before the call.
        prop.Register(v => seen.Add((v, prop.Value)));

        prop.Value = 5;
        prop.Value = 6;
        prop.Value = 6;

        Assert.Equal([(6, 6)], seen);
    }

    [Fact]
    public void RegisterWithInitValueCallsAtOnceAndUnregisterStops()
    {
        var prop = new BindableProperty<string>("a");
        var seen = new List<string>();
        IUnRegister handle = prop.RegisterWithInitValue(seen.Add);
        prop.Value = "b";
        handle.UnRegister();
        prop.Value = "c";

        Assert.Equal(["a", "b"], seen);
    }

    [Fact]
    public void SetValueWithoutEventIsSilent()
    {
        var prop = new BindableProperty<bool>();
        int calls = 0;
        prop.Register(_ => calls++);
        prop.SetValueWithoutEvent(true);

        Assert.True(prop.Value);
        Assert.Equal(0, calls);
    }
}
