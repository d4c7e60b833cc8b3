/*
 * Fetches the rating and rebuilds its rows in the account panel. GetRatingUsers takes the busy
 * flag shared with the rest of the class, OnRatingReply gives it back, and a usable reply goes on
 * to BuildRaitingUsers, which clears the old rows and passes each readable record to AddRatingRow.
 */
namespace Coilwalker.Game.Online;

public sealed partial class AccountScript
{
    /// <summary>A player below this place is set apart from the leaders.</summary>
    private const int LeadingPlaces = 10;

    /// <summary>The parent of the rows.</summary>
    public SceneObject usersRatingGreed { get; set; } = null!;

    /// <summary>A row, with its <see cref="UserRatingScript"/>.</summary>
    public Template userRating { get; set; } = null!;

    /// <summary>The gap between the leaders and the player's own row.</summary>
    public Template userRatingNool { get; set; } = null!;

    public (Color Stripe, Color OwnRow, Color OwnText) ratingColors { get; set; }

    private IEnumerable<Wait> GetRatingUsers()
    {
        if (!RequireConnection())
            yield break;

        // Nothing may be waited for between seeing the flag free and taking it, or another routine
        // could take it as well.
        yield return Wait.Until(() => !processConnectionInWork);
        SetProcesConnect(true);
        yield return Get(urlRatingUsers, OnRatingReply, ("email", Email), Version);
    }

    private void OnRatingReply(string? reply)
    {
        // Get hands over null after a failed request, so the flag is freed then too and later
        // requests are not left waiting.
        SetProcesConnect(false);
        if (reply?.Contains("rating") == true)
        {
            StartRoutine(BuildRaitingUsers(reply));
            return;
        }

        ShowMessageFromServerLoadPrefs(reply switch
        {
            "invalid_email" => AccountWords.UnknownAccount,
            "invalid_base" => AccountWords.ServerFault,
            _ => AccountWords.NoAnswer,
        });
    }

    private IEnumerable<Wait> BuildRaitingUsers(string usersRatingFromServer)
    {
        foreach (SceneObject row in usersRatingGreed.Children)
            row.Destroy();
        yield return Wait.EndOfFrame;

        foreach (string record in usersRatingFromServer.Split('!'))
        {
            // Six fields are needed, so the empty piece after a closing "!" is skipped.
            // "12;Ann;500;30;45;1" becomes the player's own row at place 12, showing "45%", with
            // the gap row spawned before it because 12 is above 10.
            if (record.Split(';') is [var position, var name, var money, var finds, var percent, var own, ..])
                AddRatingRow([position, name, money, finds, percent + "%"], position.ToInt() ?? 0, isOwn: own == "1");
        }
    }

    private void AddRatingRow(string[] texts, int place, bool isOwn)
    {
        if (isOwn && place > LeadingPlaces)
            userRatingNool.Spawn(usersRatingGreed);

        UserRatingScript row = userRating.Spawn(usersRatingGreed).Require<UserRatingScript>();
        row.Background.Enabled = isOwn || place % 2 == 0;
        row.Background.Color = isOwn ? ratingColors.OwnRow : ratingColors.Stripe;
        // Paired by order alone, so Texts and the array built from the record must list their
        // columns alike.
        foreach ((Label label, string text) in row.Texts.Zip(texts))
        {
            label.Text = text;
            if (isOwn)
                label.Color = ratingColors.OwnText;
        }
    }
}
