namespace Blackjack.Framework;

/// <summary>A stateless helper registered under its interface (for example the storage).</summary>
public interface IUtility
{
}
