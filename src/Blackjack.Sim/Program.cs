Console.WriteLine("Blackjack simulator");
