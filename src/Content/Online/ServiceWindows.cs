using Coilwalker.Content.Levels;
using Coilwalker.Content.Seasons;
using Words = Coilwalker.Content.Online.SettingsWords;

namespace Coilwalker.Content.Online;

/// <summary>The camp's small windows about the game rather than the valley: the terms of use and the players' chat.</summary>
public static class ServiceWindows
{
    /// <summary>Above the settings, since the terms come before everything.</summary>
    private const int SortingOrder = 80;

    public static SceneObject Canvas() => Ui.Canvas("ServiceCanvas", SortingOrder, ChatInvitation(), Terms());

    /// <summary>Today's weather in the camp, for a corner of the screen: frosty in the days when snow lies.</summary>
    public static SceneObject Thermometer() =>
        Ui.Counter("Temperature", Icons.Thermometer, width: 170).With(new RandomTemperature { Winter = SeasonalEvents.Winter });

    private static SceneObject Terms()
    {
        SceneObject window = Ui.Dialog("TermsOfUse", StartUpWords.TermsOfUse,
            Ui.Picture(Icons.Book, 150),
            Ui.Paragraph(Words.TermsRequest).Filling(),
            Ui.Row(
                Ui.Link("ReadTerms", StartUpWords.TermsOfUse, () => Outside.OpenLink(Outside.Addresses.TermsOfUse)),
                Ui.Link("ReadPrivacyPolicy", StartUpWords.PrivacyPolicy, () => Outside.OpenLink(Outside.Addresses.PrivacyPolicy)))
                .Spaced(48).With(new ReadingOrder()),
            Ui.Button("AcceptTerms", Words.Accept, null, icon: Icons.Done).Wide(360).WithKey(Key.Enter).Giving(out Button accept));

        // The window must stay until it is accepted, so it has no cross.
        var terms = new TermsOfUseScript { termsOfUse = window };
        accept.OnClick = terms.CloseWindow;
        return Ui.Group("Terms", window).With(terms);
    }

    private static SceneObject ChatInvitation()
    {
        SceneObject window = Ui.Dialog("ChatInvitation", Words.ChatTitle,
            Ui.Picture(Icons.Talk, 150),
            Ui.Paragraph(Words.ChatInvitation).Filling(),
            Ui.Checkbox("NeverInvite", Words.DoNotAskAgain).Giving(out Toggle never),
            Ui.Row(
                Ui.Button("JoinChat", Words.Join, null, icon: Icons.Talk).Giving(out Button join),
                Ui.Button("NotNowChat", Words.NotNow, null, Tone.Quiet).Giving(out Button later)))
            .Hidden();

        var chat = new DiscordScript { discordWindow = window, neverShow = never, url = Outside.Addresses.ChatInvite };
        (join.OnClick, later.OnClick) = (chat.OpenSocialWeb, chat.CloseDiscordWindow);
        return Ui.Group("Chat", window.Closable(chat.CloseDiscordWindow)).With(chat);
    }
}
