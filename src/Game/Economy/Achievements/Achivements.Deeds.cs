/*
 * Turns each deed of the player into changes to the shared record and into awards. A method that
 * keeps a count raises it in data first, then compares it with fixed limits and passes the name of
 * an earned award to ReceiveAchivement. That call ignores an award already given, so the limits
 * can be tested again on later deeds without harm. Save is called for the count itself, since most
 * deeds earn nothing new. The price of a single find has no count and goes straight to its award.
 */
namespace Coilwalker.Game.Economy;

// One operation for each kind of deed that counts.
public sealed partial class Achivements
{
    /// <summary>The unique-finds awards, by the share of all types of find that it takes.</summary>
    private static readonly (int Percent, string Award)[] UniqueAwards =
    [
        (10, nameof(AchivementsData.found_unique_coin_10)),
        (30, nameof(AchivementsData.found_unique_coin_30)),
        (50, nameof(AchivementsData.found_unique_coin_50)),
        (70, nameof(AchivementsData.found_unique_coin_70)),
        (80, nameof(AchivementsData.found_unique_coin_80)),
        (90, nameof(AchivementsData.found_unique_coin_90)),
        (95, nameof(AchivementsData.found_unique_coin_95)),
        (99, nameof(AchivementsData.found_unique_coin_99)),
        (100, nameof(AchivementsData.found_unique_coin_100)),
    ];

    /// <summary>A dug find was thrown away.</summary>
    public void DropCoinAchivements()
    {
        data.total_dropped_coins++;
        // At least, not equal: a loaded record that stands at 12 without the award still earns it
        // at the next drop.
        if (data.total_dropped_coins >= 10)
            ReceiveAchivement(nameof(AchivementsData.coins_dropped_10));
        if (data.total_dropped_coins >= 50)
            ReceiveAchivement(nameof(AchivementsData.coins_dropped_50));
        // Stores the drops that earn nothing, such as the 11th; ReceiveAchivement saves only when
        // it gives an award.
        Save();
    }

    /// <summary>The tracked vehicle ran into something.</summary>
    public void CarHitAchivements()
    {
        data.total_car_hits++;
        // Needs no test, because the count is at least 1 once it has been raised.
        ReceiveAchivement(nameof(AchivementsData.car_hit_1));
        if (data.total_car_hits >= 100)
            ReceiveAchivement(nameof(AchivementsData.car_hit_100));
        if (data.total_car_hits >= 500)
            ReceiveAchivement(nameof(AchivementsData.car_hit_500));
        if (data.total_car_hits >= 1000)
            ReceiveAchivement(nameof(AchivementsData.car_hit_1000));
        Save();
    }

    /// <summary>Every dug find: the rusty knives, door knobs and balls are counted once for each row they come from.</summary>
    public void FoundSpecificItemAchivements(int findType, int globalId)
    {
        // Picks the list of ids already counted for this kind of find; any other type gives null
        // and leaves the counts alone.
        List<int>? counted = findType switch
        {
            rusty_knife_ID => rusty_knifes_duplicatsIDs,
            rusty_door_knob_ID => rusty_doorknobs_duplicatsIDs,
            rusty_ball_ID => rusty_balls_duplicatsIDs,
            _ => null,
        };

        // The id and the count go up together, so a second report of the same globalId changes
        // neither.
        if (counted is not null && !counted.Contains(globalId))
        {
            counted.Add(globalId);
            // The last branch can only mean a ball, since a list was chosen for just these three
            // types.
            if (findType == rusty_knife_ID)
                data.total_rusty_knifes_found++;
            else if (findType == rusty_door_knob_ID)
                data.total_rusty_door_knobs_found++;
            else
                data.total_rusty_balls_found++;
            Save();
        }

        // These limits are tested on every call, also for a repeat or another type of find. Above
        // 9 means that the tenth earns the award.
        if (data.total_rusty_knifes_found > 9)
            ReceiveAchivement(nameof(AchivementsData.found_rusty_knifes_10));
        if (data.total_rusty_balls_found > 9)
            ReceiveAchivement(nameof(AchivementsData.found_rusty_balls_10));
        if (data.total_rusty_door_knobs_found > 9)
            ReceiveAchivement(nameof(AchivementsData.found_rusty_door_knobs_10));
    }

    /// <summary>The first find of a type.</summary>
    public void FoundUniqueAchivements()
    {
        // Does not check that the type is new; the caller must call once for each new type, or the
        // share grows too fast.
        data.found_unique_coin_amount++;
        Save();

        // Whole-number division rounds down: 26 types give 2600 / 267 = 9 and no award, 27 give 10
        // and the first one. Only the full 267 give 100.
        int percent = data.found_unique_coin_amount * 100 / UNIQUE_COINS_AMOUNT;
        // Every threshold reached is offered, not just the highest, so a count that has jumped
        // ahead also collects the lower awards.
        foreach ((int threshold, string award) in UniqueAwards)
        {
            if (percent >= threshold)
                ReceiveAchivement(award);
        }
    }

    /// <summary>The find window shows a find of this price.</summary>
    public void FoundCoinAchivements(int price)
    {
        // The first arm that fits wins, so a find earns one award at most: a price of 2500 gives
        // the 2000 award and not those for 1000, 500 or 100. Below 100 there is none.
        string? award = price switch
        {
            >= 4000 => nameof(AchivementsData.found_coin_price_4000),
            >= 3500 => nameof(AchivementsData.found_coin_price_3500),
            >= 2000 => nameof(AchivementsData.found_coin_price_2000),
            >= 1000 => nameof(AchivementsData.found_coin_price_1000),
            >= 500 => nameof(AchivementsData.found_coin_price_500),
            >= 100 => nameof(AchivementsData.found_coin_price_100),
            _ => null,
        };

        if (award is not null)
            ReceiveAchivement(award);
    }

    /// <summary>One sale of finds, with the sum of their standard prices.</summary>
    public void SellingAchivements(int value)
    {
        // Added as long and capped, because an int sum past int.MaxValue would wrap to a negative
        // total and fall below every band.
        data.total_sell_amount = (int)Math.Min((long)data.total_sell_amount + value, int.MaxValue);
        Save();

        // Judged by this sale alone, and only by its highest band: 12000 gives the 10k award, not
        // the 5k or 1k one. The sale passes the sum before its multiplier, so a better paid sale
        // does not reach a higher band.
        string? single = value switch
        {
            >= _20K => nameof(AchivementsData.single_sell_coin_20k),
            >= _15K => nameof(AchivementsData.single_sell_coin_15k),
            >= _10K => nameof(AchivementsData.single_sell_coin_10k),
            >= _5K => nameof(AchivementsData.single_sell_coin_5k),
            >= _1K => nameof(AchivementsData.single_sell_coin_1k),
            _ => null,
        };

        // Only the band that the total lies in: a total that jumps over a band skips its award.
        string? total = data.total_sell_amount switch
        {
            >= KK => nameof(AchivementsData.total_sell_coin_1kk),
            >= _500K => nameof(AchivementsData.total_sell_coin_500k),
            >= _250K => nameof(AchivementsData.total_sell_coin_250k),
            >= _100K => nameof(AchivementsData.total_sell_coin_100k),
            >= _50K => nameof(AchivementsData.total_sell_coin_50k),
            >= _10K => nameof(AchivementsData.total_sell_coin_10k),
            _ => null,
        };

        // The two awards are independent: a first sale of 12000 earns both the single 10k and the
        // total 10k.
        if (single is not null)
            ReceiveAchivement(single);
        if (total is not null)
            ReceiveAchivement(total);
    }
}
