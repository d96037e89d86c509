/*
 * Fills the static list of MobileNotificationRegister with timed messages when the component is
 * created. RegistMobileNotifications shuffles the indexes of the text table, works out the times
 * from the local clock, and joins the two through a draw number in each row of the schedule.
 * Nothing is handed to the system here: the entries only wait in that shared list.
 */
using Quillmark.Core;
using Quillmark.Util;

/// <summary>The game's reminders to come back: sixteen over two weeks. On an object of the boot scene it lists them once.</summary>
public sealed class LocalPushMsg : Component
{
    public const string TITLE_1 = "🐞 Whirlbug is waiting for you!";
    public const string CONTENTS_1 = "Tap to play! 😍";
    public const string TITLE_2 = "🐞 Can you achieve the next rank?";
    public const string CONTENTS_2 = "Tap to play! 😘";
    public const string TITLE_3 = " Time to spray for whirlbugs! 🐞";
    public const string CONTENTS_3 = "Tap to play! 😍";
    public const string TITLE_4 = "Kill all whirlbugs!  🐞";
    public const string CONTENTS_4 = "🧡Right now!🧡";
    public const string TITLE_5 = "Start spraying for whirlbugs!  🐞";
    public const string CONTENTS_5 = "Don't be late! 💨";
    public const string TITLE_6 = "Destroy all whirlbugs! 🤔";
    public const string CONTENTS_6 = "Tap to play! 😍";
    public const string TITLE_7 = "Destroy all whirlbugs? 🤔";
    public const string CONTENTS_7 = "Tap to play! 😍";
    public const string TITLE_8 = "Can whirlbugs survive in here? 🐞";
    public const string CONTENTS_8 = "Right now! 😍";
    public const string TITLE_9 = "Whirlbug Misses You! 😘";
    public const string CONTENTS_9 = "Don't be late! 💨";
    public const string TITLE_10 = "Become the King of Whirlbug! 👑";
    public const string CONTENTS_10 = "Tap to play!😎";
    public const string TITLE_11 = "Forgot Whirlbug? 🐞";
    public const string CONTENTS_11 = "Don't forgot whirlbug 🐞";
    public const string TITLE_12 = "🐞🐞🐞🐞🐞🐞🐞🐞🐞🐞";
    public const string CONTENTS_12 = "🐞🐞🐞🐞🐞🐞🐞🐞🐞🐞";

    private static readonly (string Title, string Contents)[] s_texts =
    [
        (TITLE_1, CONTENTS_1), (TITLE_2, CONTENTS_2), (TITLE_3, CONTENTS_3), (TITLE_4, CONTENTS_4),
        (TITLE_5, CONTENTS_5), (TITLE_6, CONTENTS_6), (TITLE_7, CONTENTS_7), (TITLE_8, CONTENTS_8),
        (TITLE_9, CONTENTS_9), (TITLE_10, CONTENTS_10), (TITLE_11, CONTENTS_11), (TITLE_12, CONTENTS_12),
    ];

    /// <summary>
    /// Appends without looking at what the list already holds, so a second call would double the
    /// reminders; OnCreate makes that check.
    /// </summary>
    public static void RegistMobileNotifications()
    {
        // A shuffled permutation of 0 to 11, so different draw numbers give different texts. A
        // draw must stay below the number of texts, or the lookup throws.
        var order = Enumerable.Range(0, s_texts.Length).ToList();
        order.Shuffle();

        // Noon and evening are those of the next date, whatever the hour now. Started on a Monday
        // at 15:00, the first three fall at 15:06, 18:00 and 03:00, then Tuesday noon follows; the
        // last comes at 18:00, thirteen days after that Monday. Draws 1, 2, 3 and 11 occur twice,
        // days apart.
        var now = Clock.LocalNow;
        var noon = now.Date.AddDays(1).AddHours(12);
        var evening = noon.AddHours(6);
        (int Draw, DateTime Time)[] schedule =
        [
            (0, now.AddMinutes(6)), (1, now.AddHours(3)), (2, now.AddHours(12)),
            (11, noon), (3, noon.AddDays(1)), (4, noon.AddDays(2)), (5, noon.AddDays(3)),
            (6, noon.AddDays(4)), (7, noon.AddDays(5)), (8, noon.AddDays(6)),
            (9, evening.AddDays(2)), (10, evening.AddDays(4)), (11, evening.AddDays(6)),
            (1, evening.AddDays(8)), (2, evening.AddDays(10)), (3, evening.AddDays(12)),
        ];
        foreach (var (draw, time) in schedule)
        {
            var (title, contents) = s_texts[order[draw]];
            MobileNotificationRegister.notificationMessageList.Add(new(title, contents, time));
        }
    }

    protected override void OnCreate()
    {
        // The list is static and outlives this object, so creating the component again adds
        // nothing while entries remain.
        if (MobileNotificationRegister.notificationMessageList.Count == 0)
            RegistMobileNotifications();
    }
}
