/*
 * Checks which reminders the game leaves with the notification service, when they fall due and
 * which of them reach the desktop. Minimising the game is what schedules the five invitations, so
 * most tests move the clock, minimise and read Pending. Others cover the schedule's file, a
 * service that refuses, the desktop command and the two reminders set by direct calls.
 */
using System.Text.Json.Nodes;

namespace Glimmerdash.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// The expected times follow from two hours after the pause for the first and the pause's own
    /// time for the later ones, with an hour before ten raised to ten and the minutes kept. So
    /// 23:30 gives 01:30 and then 10:30, and 07:59 gives 09:59 and then 10:59.
    /// </summary>
    [Theory]
    [InlineData("23:30", "10:30", "23:30")]
    [InlineData("08:00", "10:00", "10:00")]
    [InlineData("07:59", "10:59", "10:59")]
    [InlineData("14:15", "16:15", "14:15")]
    public void Five_are_scheduled_and_none_at_night(string pausedAt, string first, string later)
    {
        using var game = Play.Fresh();
        // Moves to the given time on the next day, whatever the time is now.
        game.Clock.Advance(Time.Now.Date.AddDays(1) + TimeSpan.Parse(pausedAt) - Time.Now);
        var today = Time.Now.Date;

        game.Minimise(TimeSpan.Zero);

        var times = game.Services.Notifications.Pending.Select(each => each.FireTime).ToList();
        Assert.Equal([first, later, later, later, later], times.Select(time => $"{time:HH':'mm}"));
        // The first is left out because its day varies: after a pause at 23:30 it falls on the
        // next day.
        Assert.Equal([1, 3, 5, 7], times[1..].Select(time => (time.Date - today).Days));
    }

    [Fact]
    public void Each_invitation_has_one_of_the_two_titles_over_one_of_the_five_headings()
    {
        string[] titles = ["Let's play!", "Let's go!!"];
        string[] headings =
            ["It's RELAX time", "NEW items updated!!!", "PARTY TIME!!!", "DAILY CHALLENGE", "Calling all fashion lovers!"];
        using var game = Play.Fresh();

        game.Minimise(TimeSpan.Zero);

        var pending = game.Services.Notifications.Pending.ToList();
        Assert.Equal(5, pending.Count);
        Assert.All(pending, each => Assert.Contains(each.Title, titles));
        // The text has two lines, the heading first and then one that names the game.
        Assert.All(pending, each => Assert.Contains(headings, heading => each.Text.Split('\n')[0].Contains(heading)));
        Assert.All(pending, each => Assert.Contains("Glimmerdash", each.Text.Split('\n')[1]));
        string[] emoji = ["🎁", "🤩", "⏰", "🎉", "🥳", "💪"];
        Assert.All(pending, each => Assert.Contains(emoji, each.Text.EndsWith));
    }

    [Fact]
    public void Only_one_that_falls_due_while_minimised_reaches_the_desktop()
    {
        using var game = Play.Fresh();
        // Too short for the first invitation, which comes two hours after the pause at the
        // earliest. The two days that follow pass with the game open, and the four after that with
        // it closed, and neither may notify.
        game.Minimise(TimeSpan.FromHours(1));
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Relaunch(away: TimeSpan.FromDays(4));
        Assert.Empty(game.Notified);

        // From noon the first invitation is due at 14:00, within the three hours away. The last
        // minimise sets a new schedule that a single minute does not reach.
        game.Clock.Advance(Time.Now.Date.AddHours(12) - Time.Now);
        game.Minimise(TimeSpan.FromHours(3));
        game.Minimise(TimeSpan.FromMinutes(1));

        Assert.Equal(0, Assert.Single(game.Notified).Id);
    }

    [Fact]
    public void The_schedule_is_written_over_a_damaged_file()
    {
        using var game = Play.Booting();
        var path = Path.Combine(game.DataFolder, LocalNotifications.FileName);
        // Cut off in the middle of the array, so it does not parse as JSON.
        File.WriteAllText(path, "[{\"id\": 3}, nul");

        game.Relaunch();
        game.Reboot();

        var stored = JsonNode.Parse(File.ReadAllText(path))!.AsArray();
        Assert.Equal([0, 1, 2, 3, 4], stored.Select(each => (int)each!["id"]!));
        Assert.Equal(["id", "title", "text", "fireTime"], stored[0]!.AsObject().Select(each => each.Key));
    }

    /// <summary>
    /// One refusal is made good by the retry, which schedules all five. Two use up both the attempt
    /// and its retry, and nothing is scheduled.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 0)]
    public void A_refusal_is_retried_once(int refusals, int scheduled)
    {
        using var game = Play.Fresh();
        game.Services.Notifications.Refusals = refusals;

        game.Minimise(TimeSpan.Zero);

        Assert.Equal(scheduled, game.Services.Notifications.Pending.Length);
    }

    [Fact]
    public void Texts_reach_the_desktop_as_plain_arguments()
    {
        // The title looks like an option, so "--" must come before it to end the options. Without
        // a shell, the quotes and $(time) stay plain text.
        var command = DesktopNotifier.Command(new Notification(0, "--help", "It's \"$(time)\"; go", default));

        Assert.False(command.UseShellExecute);
        Assert.Equal(["--", "--help", "It's \"$(time)\"; go"], command.ArgumentList.TakeLast(3));
    }

    [Fact]
    public void The_gift_reminder_comes_at_nine_and_the_energy_reminder_waits_out_the_night()
    {
        using var game = Play.Fresh();
        var tomorrow = Time.Now.Date.AddDays(1);

        LocalNotificationManager.Instance.SetNotiDailyReward();
        // Aimed at 03:30, which the night rule moves to 10:30. The gift reminder keeps its nine
        // o'clock.
        LocalNotificationManager.Instance.SetNotiEnergy(tomorrow.AddHours(3.5) - Time.Now);

        Assert.Equal(
            [(10000, "Boom!", tomorrow.AddHours(9)), (11000, "Energy 100% Recharge!", tomorrow.AddHours(10.5))],
            game.Services.Notifications.Pending.Select(each => (each.Id, each.Title, each.FireTime)));
    }
}
