namespace Blackjack.Logic.Services;

/// <summary>The store's purchase service: initialisation, purchase start and completion or failure.</summary>
public interface IStoreClient
{
}
