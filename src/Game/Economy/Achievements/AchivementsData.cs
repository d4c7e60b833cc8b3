/*
 * Keeps counts as int and awards as bool, a split that Achivements relies on when it looks up
 * awards by type and name. Each property needs a public setter, because loading and resetting
 * write through reflection. A property missing from an older stored text is read as 0 or false.
 */
namespace Coilwalker.Game.Economy;

/// <summary>The player's deeds and awards, stored as one JSON object whose members are named as these properties.</summary>
public sealed class AchivementsData
{
    /// <summary>
    /// A flag for a higher price can be set while the lower ones are not, since one find earns only
    /// its highest band.
    /// </summary>
    public bool found_coin_price_100 { get; set; }
    public bool found_coin_price_500 { get; set; }
    public bool found_coin_price_1000 { get; set; }
    public bool found_coin_price_2000 { get; set; }
    public bool found_coin_price_3500 { get; set; }
    public bool found_coin_price_4000 { get; set; }

    /// <summary>How many types of find have been dug, in a collection scaled to the whole set of types.</summary>
    public int found_unique_coin_amount { get; set; }
    public bool found_unique_coin_10 { get; set; }
    public bool found_unique_coin_30 { get; set; }
    public bool found_unique_coin_50 { get; set; }
    public bool found_unique_coin_70 { get; set; }
    public bool found_unique_coin_80 { get; set; }
    public bool found_unique_coin_90 { get; set; }
    public bool found_unique_coin_95 { get; set; }
    public bool found_unique_coin_99 { get; set; }
    public bool found_unique_coin_100 { get; set; }

    public bool single_sell_coin_1k { get; set; }
    public bool single_sell_coin_5k { get; set; }
    public bool single_sell_coin_10k { get; set; }
    public bool single_sell_coin_15k { get; set; }
    public bool single_sell_coin_20k { get; set; }

    /// <summary>
    /// Sums the standard prices of sold finds, not the coins paid, and stops at int.MaxValue.
    /// </summary>
    public int total_sell_amount { get; set; }
    public bool total_sell_coin_10k { get; set; }
    public bool total_sell_coin_50k { get; set; }
    public bool total_sell_coin_100k { get; set; }
    public bool total_sell_coin_250k { get; set; }
    public bool total_sell_coin_500k { get; set; }
    public bool total_sell_coin_1kk { get; set; }

    /// <summary>
    /// Grows once for each distinct globalId reported, not for each knife dug.
    /// </summary>
    public int total_rusty_knifes_found { get; set; }
    public bool found_rusty_knifes_10 { get; set; }
    public int total_rusty_door_knobs_found { get; set; }
    public bool found_rusty_door_knobs_10 { get; set; }
    public int total_rusty_balls_found { get; set; }
    public bool found_rusty_balls_10 { get; set; }

    public int total_car_hits { get; set; }
    public bool car_hit_1 { get; set; }
    public bool car_hit_100 { get; set; }
    public bool car_hit_500 { get; set; }
    public bool car_hit_1000 { get; set; }

    public int total_dropped_coins { get; set; }
    public bool coins_dropped_10 { get; set; }
    public bool coins_dropped_50 { get; set; }

    /// <summary>
    /// Load calls this before it reads the stored record.
    /// </summary>
    public void ResetFields()
    {
        // The value is boxed as a bool or an int to suit the property. A property of another kind,
        // such as a string, would make SetValue throw on the 0.
        foreach (var property in typeof(AchivementsData).GetProperties())
            property.SetValue(this, property.PropertyType == typeof(bool) ? false : 0);
    }
}
