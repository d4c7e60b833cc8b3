/*
 * Reads the finds laid out as children of the source objects, either logging them as INSERT
 * statements (first source alone) or building a holder and a find object for each (both sources).
 * On start, the holders under CoinsForPoolResult are registered in the pool's coinsTipeForPool.
 * The holder's name links the two steps: it is the find's id as text, and that id becomes the
 * index in the array.
 */
using System.Text;

namespace Coilwalker.Game.Tools;

/// <summary>Turns finds laid out for a quest into statements for the database, or into pooled find objects in the scene.</summary>
public sealed class ddb_add_quest_coins : Component
{
    public CoinsPool? coinsPool { get; set; }

    public SceneObject? COINS_TO_ADD { get; set; }

    public SceneObject? COINS_TO_ADD2 { get; set; }

    public Template? CoinsForInstantiet { get; set; }

    public Template? CoinsForPool { get; set; }

    public SceneObject? CoinsForPoolResult { get; set; }

    /// <summary>Prints one statement per find for the author to run by hand; nothing is written here.</summary>
    public void ADD_COIN_TO_DB()
    {
        Log.Info("start");
        var statements = new StringBuilder();
        foreach (SceneObject child in COINS_TO_ADD?.Children ?? [])
        {
            CoinScript? find = child.Get<CoinScript>();
            // A child without a CoinScript still gets a row, with 0 for id, material and depth.
            // The status is 1 in each row.
            statements.Append("\nINSERT INTO coins(posX, posZ, coin_id, coin_material, coin_depth, coin_status) values('")
                .Append(child.Position.X.ToText()).Append("','").Append(child.Position.Z.ToText()).Append("','")
                .Append((find?.id ?? 0).ToText()).Append("','").Append((find?.Material ?? 0).ToText()).Append("','")
                .Append((find?.Depth ?? 0).ToText()).Append("','").Append(1.ToText()).Append("');");
        }

        Log.Info(statements.ToString());
    }

    /// <summary>A pool holder with one find object in it for each laid-out find, at its place and with its values.</summary>
    public void ADD_COIN_TO_SCENE()
    {
        Log.Info("start");
        if (CoinsForPool is null || CoinsForInstantiet is null)
            return;

        foreach (SceneObject child in (COINS_TO_ADD?.Children ?? []).Concat(COINS_TO_ADD2?.Children ?? []).ToList())
        {
            CoinScript? laid = child.Get<CoinScript>();
            string type = (laid?.id ?? 0).ToText();
            SceneObject holder = CoinsForPool.Build();
            holder.Name = type;
            holder.LocalPosition = Vector3.Zero;
            // Spawned without a parent, so OnStart registers a holder only once it stands under
            // CoinsForPoolResult.
            holder.Spawn();

            SceneObject made = CoinsForInstantiet.Build();
            made.Name = type;
            if (made.Get<CoinScript>() is { } find && laid is not null)
            {
                find.id = laid.id;
                find.Material = laid.Material;
                find.Depth = laid.Depth;
            }

            made.Spawn(holder);
            // Set after spawning, so that the holder's own place does not shift the find.
            made.Position = child.Position;
        }
    }

    protected override void OnStart()
    {
        if (coinsPool is not { } pool || CoinsForPoolResult is not { } results)
            return;

        // The child count bounds the names tried: with three children, "0", "1" and "2" are looked
        // up and a holder named "7" is not reached.
        for (int type = 0; type < results.Children.Count; type++)
        {
            if (results.Children.FirstOrDefault(child => child.Name == type.ToText()) is not { } holder)
                continue;

            SceneObject[] holders = pool.coinsTipeForPool;
            // Resizing puts a new array in the local variable, which is why it is stored back in
            // the pool below.
            if (holders.Length <= type)
                Array.Resize(ref holders, type + 1);
            holders[type] = holder;
            pool.coinsTipeForPool = holders;
        }
    }
}
