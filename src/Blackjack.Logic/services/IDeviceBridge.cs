namespace Blackjack.Logic.Services;

/// <summary>The device: language and country codes, e-mail and web pages.</summary>
public interface IDeviceBridge
{
}
