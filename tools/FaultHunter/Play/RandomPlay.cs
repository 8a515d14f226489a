/*
 * Plays one launch of the game with seeded random input and records the first fault together with
 * the lines that led up to it. Hunt sets up the host, the progress and the ad conditions, then
 * Play calls Step frame by frame: wildly at first, then tamely until the menu is bare. A run that
 * gets there is rebooted to see whether its coins were kept.
 */
using System.Text.RegularExpressions;
using App;
using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace FaultHunter;

/// <summary>One seeded launch of the whole game in the hands of a <see cref="RandomPlayer"/>.</summary>
public sealed partial class RandomPlay
{
    private const int MostFramesToTheMenu = 30_000;
    private const int LinesOfHistory = 12;

    private readonly HeadlessHost _host;
    private readonly Findings _findings;
    private readonly RandomPlayer _player;
    private readonly Referee _referee;
    private readonly Queue<string> _history = [];
    private Sight _sight = new();
    private int _frame;

    /// <summary>
    /// The player goes on drawing from the generator that Hunt has used, so one more draw in Hunt
    /// alters all the play that follows for a seed.
    /// </summary>
    private RandomPlay(HeadlessHost host, Random random, Findings findings) =>
        (_host, _findings, _player, _referee) = (host, findings, new(host, random, findings), new(host));

    /// <summary>Plays for so many frames or up to the first fault, and then clicks its way back to the menu.</summary>
    public static void Hunt(int seed, int frames, Findings findings)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Seed = seed });
        var random = new Random(seed);
        if (random.Next(4) > 0)
        {
            // Three launches in four start with progress. The product gives no coins in at least a
            // third of these, and 5998 at most.
            Progress.Grant(random.Next(13), random.Next(9), coins: random.Next(3) * random.Next(3000));
        }

        Mediation.Current.Conditions.StartDelay = random.Next(4) == 0 ? random.Next(30) : 0;
        Game.Start();
        new RandomPlay(host, random, findings).Play(frames);
    }

    /// <summary>
    /// For example, "[track_end] [result=won]" is counted as "track: end won", and "screen=Menu" as
    /// "screen: Menu".
    /// </summary>
    [GeneratedRegex(
        @"^(?<kind>screen)=(?<name>\w+)|" +
        @"^\[(?<kind>track)_(?<name>\w+)\](.*?\[(result|button|ad_result)=(?<detail>\w+))?")]
    private static partial Regex ReportLine();

    private void Play(int frames)
    {
        while (_frame < frames || !(Scene.Name == "MenuScene" && _sight.IsBare))
        {
            // With 1000 frames of play, the way back is given up at frame 31000.
            var fault = _frame < frames + MostFramesToTheMenu ? Step(_frame >= frames) : "No click leads to the menu";
            if (fault is not null)
            {
                _findings.Faults.Add(string.Join("\n    ", _history.Prepend($"frame {_frame}, {_sight}: {fault}")));
                return;
            }
        }

        var coins = Progress.Coins;
        _host.Reboot();
        _host.Await(Game.StartServices());
        _findings.Expect(Progress.Coins == coins, $"{coins} coins became {Progress.Coins} after a relaunch");
        _findings.Faults.AddRange(_host.Errors);
    }

    private string? Step(bool isTame)
    {
        _frame++;
        _findings.Count(isTame ? "frames on the way back to the menu" : "frames");
        // The player acts on what the previous frame showed, and the referee judges the new sight
        // after the step.
        _host.Step(_player.Act(_sight, isTame));
        _sight = new Sight();
        var fault = _referee.Judge(_sight);
        foreach (var line in _host.Lines)
        {
            Note(line.Text);
        }

        // Emptied once noted, so that no line is counted again in the next frame. The fault is
        // returned only afterwards, so the history includes the lines of its own frame.
        _host.Lines.Clear();
        _host.AudioCommands.Clear();
        return fault;
    }

    /// <summary>Counts the screens and events that the game reports, and remembers the latest lines.</summary>
    private void Note(string line)
    {
        if (ReportLine().Match(line) is { Success: true, Groups: var groups })
        {
            _findings.Count($"{groups["kind"]}: {groups["name"]} {groups["detail"]}".TrimEnd());
        }

        _history.Enqueue($"{_frame}: {line}");
        if (_history.Count > LinesOfHistory)
        {
            _history.Dequeue();
        }
    }
}
