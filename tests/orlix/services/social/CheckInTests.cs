/*
 * Exercises the seven-slot check-in calendar by moving the host clock and reading which slot was
 * signed last and which is open now, with -1 for none. The state is kept in preferences as a date
 * and an index, so tests can damage it or load it anew.
 */
using System.Globalization;
using Orlix;

namespace Tests.Services;

public class CheckInTests : TracedTest
{
    private const string DayKey = "sign_key_week_1298";

    // A letter for each step: check in, next day, previous day, load again, reset, close until tomorrow.
    [IsolatedTheory]
    [InlineData("", -1, 0)]
    [InlineData("s", 0, -1)]
    [InlineData("sl", 0, -1)]
    [InlineData("s+", 0, 1)]
    [InlineData("s+s+s+s+s+s+", 5, 6)]
    [InlineData("s+s+s+s+s+s+s+", -1, 0)]
    [InlineData("s+s+s+s+s+s+s+l", -1, 0)]
    [InlineData("s+s++l", -1, 0)]
    [InlineData("l", -1, 0)]
    [InlineData("+", -1, 0)]
    [InlineData("s-", 0, -1)]
    [InlineData("s+srl", -1, 0)]
    [InlineData("c", -1, -1)]
    [InlineData("s+c+", 0, 1)]
    public void TheCalendarOffersTheRightSlot(string steps, int last, int open)
    {
        var week = SignSystem.S.weekSignState;
        foreach (var step in steps)
        {
            // The clock moves before the step acts. Plus, minus and l then all run Check, which
            // compares the stored date with the new today: one day on opens the next slot, a
            // skipped day starts over at 0, and a day back opens nothing.
            Headless.Host.Clock.Now += TimeSpan.FromDays(step == '+' ? 1 : step == '-' ? -1 : 0);
            Action act = step switch
            {
                's' => () => Assert.True(week.Sign()),
                'r' => week.Reset,
                'c' => week.Reset2NextSignDay,
                _ => week.Check,
            };
            act();
        }

        Assert.Equal((last, open), (week.lastSignIndex, week.signAbleIndex));
        // Signing succeeds exactly when a slot is open, and a second time on the same day is
        // refused.
        Assert.Equal(open >= 0, week.Sign());
        Assert.False(week.Sign());
    }

    [IsolatedFact]
    public void ADamagedDateIsStoredAgainAsNothingYesterday()
    {
        // Fixes the date format that the expected text below is written in.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Preferences.SetString(DayKey, "damaged");
        Preferences.SetInt("signindex_key_week_1298", 4);

        // Reading the state replaces the damaged date with yesterday's and drops index 4, which
        // leaves slot 0 open today.
        Assert.Equal(0, SignSystem.S.weekSignState.signAbleIndex);
        Assert.Equal(("06/17/2025", -1), (Preferences.GetString(DayKey), Preferences.GetInt("signindex_key_week_1298")));
    }

    [IsolatedFact]
    public void AStreakSurvivesInEveryCulture() => Assert.All(CultureInfo.GetCultures(CultureTypes.AllCultures), culture =>
    {
        CultureInfo.CurrentCulture = culture;
        // The culture's name serves as the key, so no culture reads a date that another one wrote.
        // The second SignState has to parse the stored text again.
        new SignSystem.SignState(culture.Name, 6).Sign();
        Headless.Host.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal(1, new SignSystem.SignState(culture.Name, 6).signAbleIndex);
    });

    [IsolatedFact]
    public void ANewDayOpensTheNextSlotBeforeItIsAnnounced()
    {
        SignSystem.S.InitSignSystem();
        SignSystem.S.weekSignState.Sign();
        EventSystem.S.Register(EngineEventID.OnSignStateChange, (_, _) => Note(SignSystem.S.weekSignState.signAbleIndex));

        // Twelve hours from noon reach midnight. The listener must already see slot 1 when the
        // change is announced.
        Headless.Host.Clock.Now += TimeSpan.FromHours(12);
        EventSystem.S.Send(EngineEventID.OnDateUpdate);

        AssertTrace("1");
    }
}
