Console.WriteLine("Blackjack");
