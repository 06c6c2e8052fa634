/*
 * Drives one seeded run from boot to report. Run builds a monkey and calls Move until the played
 * time is up, then heads for the lobby; an exception on the way ends the run and becomes the
 * report's fault. Move, the inspector's checks and FollowGame are tied together by the game's
 * steps: while a move plays out, Stepped lets the inspector throw and the weather clear. The moves
 * and the weather draw from one Random, so an added or reordered draw changes what a seed plays.
 */
namespace Glimmerdash.Driver;

/// <summary>Plays a new install at random under an <see cref="Inspector"/>. One seed is always one run.</summary>
public sealed partial class Monkey
{
    readonly Random random;
    readonly Weather weather;
    readonly Play game;
    readonly Inspector inspector;
    readonly DrawList picture = new();
    readonly List<string> steps = [];

    /// <summary>What it may do, and how often. A move that is not possible now returns false.</summary>
    readonly (float Weight, Func<bool> Try)[] moves;

    /// <summary>Scales its pauses: some monkeys are frantic.</summary>
    readonly float calm;

    int taps;
    int level;

    Monkey(int seed)
    {
        random = new Random(seed);
        weather = new Weather(random);
        game = Play.Booting(weather.Machine(seed));
        game.FrameSeconds = 1f / random.Pick(60, 60, 30, 20);
        // Multiplies the pause after each move, but not the waits inside Idle or a hold.
        calm = random.Pick(1, 1, 0.5f, 0.2f);
        inspector = new Inspector(game) { IsStalling = () => weather.IsStalling };
        game.Stepped += FollowGame;
        moves =
        [
            (100, TapSomething), (250, DressOnPurpose), (300, SitThroughAd), (30, DragQueue), (6, DragDancer),
            (8, TapAnywhere), (5, DragAnywhere), (12, Swipe), (3, TurnWheel), (3, Idle), (1, GoHome),
            (1.5f, Minimise), (0.8f, Relaunch), (0.5f, MoveClock), (1.2f, SpoilWeather), (3, Draw),
        ];
    }

    bool InMainScene => game.World.SceneName == Game.MainSceneName;

    public static MonkeyReport Run(int seed, double minutes)
    {
        var monkey = new Monkey(seed);
        using var game = monkey.game;
        string? fault = null;
        try
        {
            while (game.Played.TotalMinutes < minutes)
                monkey.Move();
            // Inside the try, so a fault on the way home is reported like any other.
            monkey.GoHome();
        }
        catch (Exception exception)
        {
            // A PlayException already words its fault; any other exception is kept whole, with its
            // type and stack trace.
            fault = exception is PlayException ? exception.Message : exception.ToString();
            monkey.Note("stopped");
        }

        return new(monkey.taps, monkey.inspector.Seen, monkey.inspector.DancersMade, monkey.level, monkey.steps, fault);
    }

    void Move()
    {
        // Exists stops at the first move that returns true, so one move is made per call. Heavy
        // moves such as SitThroughAd cost nothing when they do not apply, since they return false
        // and the next is tried.
        random.Shuffled(moves, move => move.Weight).Exists(move => move.Try());

        // Often too short for an animation to end.
        game.Wait(calm * random.Between(0, random.Pick(0, 0.1f, 0.5f, 0.5f, 1.2f)));
    }

    void FollowGame()
    {
        if (weather.TryClear(game))
            Note("all services work again");
        // Read in the main scene only; elsewhere the last known level stands and goes into the
        // report.
        if (InMainScene)
            level = game.Show.ShowData.level;
    }

    /// <summary>
    /// Returns true so that a move can end with it. At 187.25 seconds the stamp reads 0:03:07.25.
    /// </summary>
    bool Note(string step)
    {
        steps.Add($@"{game.Played:h\:mm\:ss\.ff} {step}");
        return true;
    }

    bool Idle()
    {
        Note("idle");
        game.Wait(random.Between(2, 10));
        return true;
    }

    bool GoHome()
    {
        Note("head for the lobby");
        game.GoHome(way => NoteTap(game.PlaceOf(way)));
        return true;
    }

    bool Minimise()
    {
        var away = Absence();
        // Logged before the call, so that if the game throws while away, the step that led there
        // is in the list.
        Note($"minimise for {away}");
        game.Minimise(away);
        return true;
    }

    bool Relaunch()
    {
        var away = Absence();
        if (random.OneIn(2))
        {
            Note($"quit for {away}");
            game.Reboot(away);
            return true;
        }

        Note($"kill for {away}");
        inspector.NoteKill();
        game.Kill(away);
        return true;
    }

    bool MoveClock()
    {
        // Absence may itself be negative, in which case a factor of -1 turns the jump forward
        // again.
        var jump = Absence() * random.Pick(1, -1);
        game.Clock.Advance(jump);
        return Note($"move the clock by {jump}");
    }

    bool SpoilWeather() => Note(weather.Worsen(game));

    bool Draw()
    {
        // Leaves no step in the log; an exception while drawing still ends the run as a fault.
        game.World.Draw(picture, (int)Screen.Size.X, (int)Screen.Size.Y);
        return true;
    }

    /// <summary>From a moment to days; now and then the clock is set back meanwhile.</summary>
    TimeSpan Absence() =>
        TimeSpan.FromSeconds(random.Next(random.Pick(10, 600, 20_000, 200_000)) * (random.OneIn(8) ? -1 : 1));
}
