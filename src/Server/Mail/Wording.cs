/*
 * Keeps the player-facing texts as data, one immutable record per language, so that code sending a
 * mail or showing a page need not branch on the language. A caller passes a language code to In,
 * which searches All and hands back one of the shared records. The texts hold no placeholders, so
 * a link has to be added by whoever uses them. Their figures, such as two days, an hour and 8
 * characters, are plain words: changing a limit in code does not change them here.
 */
namespace Coilwalker.Server;

/// <summary>The texts of the mails and of the pages that they link to, in one of the game's languages.</summary>
internal sealed record Wording(
    string Language,
    string WelcomeSubject,
    string Welcome,
    string Activate,
    string ResetSubject,
    string Reset,
    string NewPassword,
    string Save,
    string Done,
    string DeadLink)
{
    /// <summary>
    /// Built once, and its order matters: the first entry is what In falls back to, so English has
    /// to stay on top. Each entry must supply every text, or the constructor call does not compile.
    /// A new language therefore needs only another entry here.
    /// </summary>
    public static IReadOnlyList<Wording> All { get; } =
    [
        new(
            "EN",
            WelcomeSubject: "Welcome to the valley",
            Welcome: "Your Coilwalker account is ready. Log in at the camp, and your progress will follow you.",
            Activate: "Open this link within two days to activate your Coilwalker account:",
            ResetSubject: "A new password for Coilwalker",
            Reset: "Open this link within an hour to choose a new password. If you did not ask for it, ignore this mail.",
            NewPassword: "New password (8 characters or more)",
            Save: "Save",
            Done: "All done. You can log in to the game now.",
            DeadLink: "This link has been used or has run out."),
        new(
            "UA",
            WelcomeSubject: "Ласкаво просимо до долини",
            Welcome: "Ваш обліковий запис Coilwalker готовий. Увійдіть у таборі, і ваш поступ завжди буде з вами.",
            Activate: "Відкрийте це посилання протягом двох днів, щоб активувати обліковий запис Coilwalker:",
            ResetSubject: "Новий пароль для Coilwalker",
            Reset: "Відкрийте це посилання протягом години, щоб обрати новий пароль. Якщо ви цього не просили, не зважайте на лист.",
            NewPassword: "Новий пароль (щонайменше 8 символів)",
            Save: "Зберегти",
            Done: "Готово. Тепер можна увійти в гру.",
            DeadLink: "Це посилання вже використане або застаріло."),
        new(
            "RU",
            WelcomeSubject: "Добро пожаловать в долину",
            Welcome: "Ваша учётная запись Coilwalker готова. Войдите в лагере, и ваш прогресс всегда будет с вами.",
            Activate: "Откройте эту ссылку в течение двух дней, чтобы активировать учётную запись Coilwalker:",
            ResetSubject: "Новый пароль для Coilwalker",
            Reset: "Откройте эту ссылку в течение часа, чтобы выбрать новый пароль. Если вы его не запрашивали, удалите письмо.",
            NewPassword: "Новый пароль (не менее 8 символов)",
            Save: "Сохранить",
            Done: "Готово. Теперь можно войти в игру.",
            DeadLink: "Эта ссылка уже использована или устарела."),
        new(
            "AR",
            WelcomeSubject: "أهلًا بك في الوادي",
            Welcome: "حسابك في Coilwalker جاهز. سجّل الدخول من المخيم وسيرافقك تقدّمك أينما ذهبت.",
            Activate: "افتح هذا الرابط خلال يومين لتفعيل حسابك في Coilwalker:",
            ResetSubject: "كلمة مرور جديدة للعبة Coilwalker",
            Reset: "افتح هذا الرابط خلال ساعة لاختيار كلمة مرور جديدة. إن لم تطلب ذلك فتجاهل هذه الرسالة.",
            NewPassword: "كلمة المرور الجديدة (8 أحرف على الأقل)",
            Save: "حفظ",
            Done: "تمّ. يمكنك الآن تسجيل الدخول إلى اللعبة.",
            DeadLink: "استُخدم هذا الرابط من قبل أو انتهت صلاحيته."),
    ];

    /// <summary>
    /// The comparison is exact and case-sensitive: "UA" finds the Ukrainian entry, while "ua",
    /// "uk", "FR" and an empty string all get English. The result is never null, so callers need no
    /// check of their own.
    /// </summary>
    public static Wording In(string language) => All.FirstOrDefault(words => words.Language == language) ?? All[0];
}
