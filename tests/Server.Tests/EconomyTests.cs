/*
 * Follows coins through the server: what wins pay, what animals, boosts, cards and spins cost, and
 * what the list of rewards says about it. A test usually puts an account at a known balance with
 * SetCoins, sends requests, some of them in parallel, and then compares the balance with a sum
 * worked out by hand. A new account starts with a welcome gift of 25, which therefore appears in
 * many of these sums. Rewards are handed out once, so the order in which a test reads them
 * matters.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

public sealed class EconomyTests : ServerTest
{
    [Fact]
    public async Task One_win_buys_a_first_animal()
    {
        var fox = await Register();
        var price = (await fox.Get<Dictionary<string, int>>("transaction/prices"))["Patchy"];
        // The 25 coins of the welcome gift are not enough for animal 1, which is Patchy.
        Assert.Equal(PurchaseError.CantAfford, (await Buy(1)).PurchaseError);

        await fox.Complete((await fox.Feed("new"))[0].LevelId, 10);
        var coins = await fox.Coins();
        Assert.Equal(coins, (await fox.Rewards())[^1].BalanceAfter);
        // The call before has taken the rewards, so a second one finds none.
        Assert.Empty(await fox.Rewards());

        Assert.Equal(coins - price, (await Buy(1)).RemainingCoins);
        await Buy((int)Animal.Pingo);
        // Pepe was not bought: an account has it from the start.
        Assert.Equal(
            [Animal.Pepe, Animal.Patchy, Animal.Pingo],
            Enum.GetValues<Animal>().Where((await fox.Backup()).Has)
        );
        Assert.Equal(PurchaseError.AlreadyPurchased, (await Buy(1)).PurchaseError);
        Assert.Equal(PurchaseError.NotAvailable, (await Buy(15)).PurchaseError);

        Task<UnlockCharacterResponse> Buy(int animal) =>
            fox.Post<UnlockCharacterResponse>("transaction/unlock-character", new { Animal = animal });
    }

    [Fact]
    public async Task Rewards_show_the_balance_that_they_really_started_from_whatever_was_spent_since()
    {
        var fox = await Register();
        SetCoins(fox, 7);
        await fox.Complete((await fox.Feed("new"))[0].LevelId, 10);
        var paid = await fox.Coins();
        SetCoins(fox, 0);

        // The welcome gift came when the account was new; the win found the 7 that were left of it.
        var rewards = await fox.Rewards();
        // Shows 7 to the balance after the win, although the account holds 0 by now.
        Assert.Equal((7, paid), (rewards[^1].BalanceBefore, rewards[^1].BalanceAfter));
        Assert.Equal(0, rewards[0].BalanceBefore);
        Assert.All(rewards, reward => Assert.Equal(reward.BalanceBefore + reward.ChangeInBalance, reward.BalanceAfter));
    }

    [Fact]
    public async Task Rewards_kept_before_their_balance_was_stored_count_back_from_todays_balance()
    {
        var fox = await Register();
        SetCoins(fox, 40);
        // The database is changed back within the restart, before the server starts on it again:
        // the column is dropped and the version set to 2, so the start has to bring the old data
        // up to date.
        await Restart(() =>
        {
            using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
            db.Execute(BeforeVersion4 + "ALTER TABLE Rewards DROP COLUMN BalanceAfter; PRAGMA user_version = 2");
            return Options;
        });

        var gift = Assert.Single(await fox.Rewards());
        // No stored balance is left, so it is worked out from today's 40: less the gift of 25, it
        // began at 15.
        Assert.Equal((15, 40), (gift.BalanceBefore, gift.BalanceAfter));
    }

    [Fact]
    public async Task Parallel_calls_cannot_spend_a_coin_twice()
    {
        var fox = await Register();
        var level = await fox.Publish("Green Tower");
        SetCoins(fox, 100);

        // 100 coins cover three boosts of 30 and leave 10. If the balance were checked apart from
        // being charged, more of the 24 could pass.
        var answers = await Task.WhenAll(
            Enumerable.Range(0, 24).Select(_ => fox.Send("POST", "boost/boost", new { Amount = 30, LevelId = level }))
        );

        Assert.Equal(3, answers.Count(answer => answer.Status == 200));
        Assert.Equal((10, 90), (await fox.Coins(), Assert.Single(await fox.Feed("boosted")).CoinsInvested));
    }

    [Fact]
    public async Task A_level_pays_a_player_for_the_first_win_only_however_the_reports_come()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var (tower, cave) = (await fox.Publish("Green Tower"), await fox.Publish("Dark Cave"));
        SetCoins(fox, 100);
        await fox.Ok("POST", "boost/boost", new { Amount = 50, LevelId = cave });

        // The times run from 30 down to 11 seconds, and each comes twice, so the record is 11.00
        // whatever the order of arrival.
        await Task.WhenAll(Enumerable.Range(0, 40).Select(run => owl.Complete(tower, 30 - run % 20)));
        await owl.Complete(cave, 9);
        await owl.Complete(cave, 8);

        // The gift, the 20 for the tower, and double that for the boosted cave. The other wins pay
        // nothing.
        Assert.Equal(25 + 20 + 2 * 20, await owl.Coins());
        Assert.Equal(
            [TransactionType.Gift, TransactionType.BeatNewLevel, TransactionType.BeatPromotedLevel],
            (await owl.Rewards()).Select(reward => reward.TransactionType)
        );
        var stats = await owl.Get<LevelStatsResponse>($"level/{tower}/stats");
        Assert.Equal((40, 40, "11.00"), (stats.Plays, stats.Wins, stats.Record));
    }

    [Fact]
    public async Task Boosts_rank_levels_and_refuse_strangers_and_unsound_amounts()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var (tower, cave) = (await fox.Publish("Green Tower"), await owl.Publish("Dark Cave"));
        // With this many coins Fox cannot be refused for lack of money, so a refusal below must
        // have another reason.
        SetCoins(fox, int.MaxValue);
        Assert.Equal(200, await Boost(owl, cave, 10));
        Assert.Equal(200, await Boost(fox, tower, 11));

        // In turn: a level of somebody else, a negative amount, and more than Owl has.
        Assert.Equal(600, await Boost(fox, cave, 5));
        Assert.Equal(600, await Boost(owl, cave, -5));
        Assert.Equal(600, await Boost(owl, cave, 1000));
        SetCoins(fox, int.MaxValue);
        // Fox could pay this, but 11 coins are already in the level, and the sum would pass the
        // range of an int.
        Assert.Equal(600, await Boost(fox, tower, int.MaxValue));

        Assert.Equal(
            [11, 10],
            (await owl.Get<NewRankingsResponse>("boost/ranking")).Rankings.Select(entry => entry.Item1)
        );
        // The list offers Owl just the cave, which is second with 10 coins behind 11.
        Assert.Equal(2, Assert.Single(await owl.Feed("boostable")).BoostedRank);
        await owl.Complete(tower, 10);
        Assert.Equal(TransactionType.BeatPromotedLevel, (await owl.Rewards())[^1].TransactionType);
        await fox.Complete(cave, 10);
        // A reward on a full balance must leave it at the maximum and not wrap round to a negative
        // number.
        Assert.Equal(int.MaxValue, await fox.Coins());

        static async Task<int> Boost(Player player, string level, int amount) =>
            (await player.Send("POST", "boost/boost", new { Amount = amount, LevelId = level })).Status;
    }

    [Fact]
    public async Task Every_deal_of_cards_holds_a_new_hat_until_none_is_left()
    {
        var fox = await Register();
        SetCoins(fox, 10_000);
        var (won, spent) = (new List<Hat>(), 0);

        // Goes on from deal to deal until the selection reports an error, which comes when no hat
        // is left.
        while (await fox.Get<CardsSelectionResponse>("cards/selection") is { Error: CardError.None } deal)
        {
            var slot = deal.Cards.IndexOf(true);
            var pick = await Pick(slot);
            Assert.Equal(CardError.None, pick.Error);
            // The price is taken from the deal that was played, so the sum holds even if prices
            // differ between deals.
            spent += deal.CardPrice;
            // After a miss the same deal is still open: its turned card is refused, and so is a
            // slot beyond the last.
            if (pick.DidWin)
                won.Add(pick.Reward);
            else
                Assert.Equal(
                    (CardError.CardAlreadyTurned, CardError.CardIndexOutOfBounds),
                    ((await Pick(slot)).Error, (await Pick(9)).Error)
                );
        }

        // The first value of Hat is not among the prizes. The others must have been won once each,
        // so the sorted lists are equal.
        Assert.Equal(Enum.GetValues<Hat>()[1..], won.Order());
        Assert.Equal(CardError.NoMoreRewards, (await Pick(0)).Error);
        // The refused picks are not in the sum, so they must have cost nothing.
        Assert.Equal(10_000 - spent, await fox.Coins());

        Task<PickCardResponse> Pick(int slot) =>
            fox.Post<PickCardResponse>("cards/pick", new { CardPickedIndex = slot });
    }

    [Fact]
    public async Task The_slot_machine_takes_only_bets_within_its_limits_and_keeps_the_hats_it_gives()
    {
        var fox = await Register();
        var bets = await fox.Get<BetsResponse>("slotmachine/bets");
        // Exactly five of the highest bets, so of six parallel spins one must be refused, and the
        // refused bets before them must cost nothing.
        SetCoins(fox, 5 * bets.MaximumBet);
        Assert.Equal(SlotMachineError.LessThanMinimumBet, (await Spin(-100)).Error);
        Assert.Equal(600, (await fox.Send("POST", "slotmachine/spinn", new { CoinsBet = bets.MaximumBet + 1 })).Status);

        var spins = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Spin(bets.MaximumBet)));

        var backup = await fox.Backup();
        Assert.Single(spins, spin => spin.Error == SlotMachineError.CantAfford);
        Assert.Contains(spins, spin => spin.DidWin);
        // Losing and refused spins are checked too, so the Reward that they carry must also be one
        // that the account has.
        Assert.All(spins, spin => Assert.True(backup.Has(spin.Reward)));
        // All five bets were taken in full, and wins gave hats and no coins.
        Assert.Equal(0, backup.Coins);

        Task<SpinnResponse> Spin(int bet) => fox.Post<SpinnResponse>("slotmachine/spinn", new { CoinsBet = bet });
    }
}
