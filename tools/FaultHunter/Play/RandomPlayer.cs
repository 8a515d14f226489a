using System.Numerics;
using App;
using LevelProver;
using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace FaultHunter;

/// <summary>Does to the game whatever a player, a window system and an ad network might, in a seeded order.</summary>
internal sealed class RandomPlayer(HeadlessHost host, Random random, Findings findings)
{
    private const int Fingers = 3;
    private const int SteadyFinger = Fingers;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.UpArrow, Key.UpArrow, Key.Space];
    private static readonly string[] Texts = ["a", " ", "é", "灯", "🏮", "\ud83c", "&to=%0A", "\n", new('w', 300)];

    private readonly PriorityQueue<InputEvent, int> _releases = new();
    private int _frame;
    private int _moodEnd;
    private (int, bool, bool, LevelView.State?) _state;
    private double _eagerness;
    private LevelView? _level;
    private StoredRun _run = StoredRun.NeverPressing;
    private float _skilledUntilX;
    private bool _isHolding;

    /// <summary>Sends the input of the coming frame, and gives that frame's length.</summary>
    /// <param name="isTame">Whether only to press buttons, one at a time, with nothing going wrong.</param>
    public float Act(Sight sight, bool isTame)
    {
        _frame++;
        while (_releases.TryPeek(out _, out var due) && due <= _frame)
        {
            host.Send(_releases.Dequeue());
        }

        if (isTame)
        {
            SetAdConditions(faultChance: 0);
            Hold(false);
            if (_frame % 20 == 0)
            {
                PressButton(finger: 0, frames: 1);
            }

            return host.FrameTime;
        }

        // Races lie where one state gives way to the next, so each such moment gets a fresh chance of a frenzy.
        var state = (sight.Dialogs.Count, sight.IsHeld, sight.IsAdOpen, sight.Level?.PlayState);
        if (_frame >= _moodEnd || state != _state)
        {
            (_moodEnd, _eagerness) = (_frame + random.Next(30, 400), Pick([0.003, 0.04, 0.1, 0.3, 0.7]));
            _state = state;
        }

        var isSkilled = FollowStoredRun(sight);
        while (random.NextDouble() < (isSkilled ? 0.0005 : _eagerness))
        {
            Meddle(sight);
        }

        return isSkilled || random.Next(50) > 0 ? host.FrameTime : Pick([0, 0.001f, 0.05f, 0.3f, 5]);
    }

    /// <summary>Plays well up to some point, since chance alone would reach no check point and no gate.</summary>
    private bool FollowStoredRun(Sight sight)
    {
        if (sight.Level is { } level && level != _level)
        {
            (_level, _run) = (level, StoredRun.Load(Progress.CurrentMap));
            _skilledUntilX = level.MapManager.Width * Pick([0, 0.4f, 0.4f, 0.6f, 0.95f, 1, 1]);
        }

        var x = sight.IsRunning ? sight.Level!.CharacterManager.Position.X : float.MaxValue;
        Hold(x < _skilledUntilX && _run.IsDownAt(x));
        return x < _skilledUntilX;
    }

    private void Hold(bool isDown)
    {
        if (isDown != _isHolding)
        {
            _isHolding = isDown;
            var at = Screen.Size / 2;
            host.Send(isDown ? InputEvent.PointerDown(at, SteadyFinger) : InputEvent.PointerUp(at, SteadyFinger));
        }
    }

    private void Meddle(Sight sight)
    {
        var (finger, frames) = (random.Next(Fingers), Pick([0, 1, 1, 2, 6, 40]));
        switch (random.Next(100))
        {
            // The only button of a running level pauses it, and few attempts would last to their end.
            case < 55 when !sight.IsRunning || random.Next(30) == 0:
                findings.Count("input: clicks on buttons");
                PressButton(finger, frames);
                break;
            case < 68:
                findings.Count("input: clicks anywhere");
                var at = Anywhere();
                Press(InputEvent.PointerDown(at, finger), InputEvent.PointerUp(Pick([at, Anywhere()]), finger), frames);
                break;
            case < 72:
                host.Send(InputEvent.PointerMove(Anywhere(), finger));
                break;
            case < 86:
                findings.Count("input: keys");
                var key = Pick(Keys);
                Press(InputEvent.KeyDown(key), InputEvent.KeyUp(key), frames);
                break;
            case < 91:
                host.Send(Pick([InputEvent.Typed(Pick(Texts)), InputEvent.KeyRepeat(Pick(Keys))]));
                break;
            case < 95:
                findings.Count("input: resizes");
                host.Screen = Pick<ScreenFacts>(
                    [new(1280, 720), new(640, 360), new(random.Next(200, 3840), random.Next(200, 2160))]);
                break;
            case < 97:
                findings.Count("input: pauses");
                host.Engine.SetPaused(true);
                host.Engine.SetPaused(false);
                break;
            default:
                findings.Count("input: changes of ad conditions");
                SetAdConditions(faultChance: 0.2);
                break;
        }
    }

    private void PressButton(int finger, int frames)
    {
        if (host.Clickables().MinBy(button => random.NextDouble() / AppealOf(button)) is { } target)
        {
            var at = target.Get<RectLayout>().ScreenRect.Center;
            Press(InputEvent.PointerDown(at, finger), InputEvent.PointerUp(at, finger), frames);
        }
    }

    // Even odds would keep the player in the menu's dialogs for most of the time.
    private static double AppealOf(SceneObject button) =>
        button.Name.StartsWith("Play", StringComparison.Ordinal) ? 2 : 1;

    private void Press(InputEvent down, InputEvent up, int frames)
    {
        host.Send(down);
        if (frames == 0)
        {
            host.Send(up);
        }
        else
        {
            _releases.Enqueue(up, _frame + frames);
        }
    }

    private void SetAdConditions(double faultChance)
    {
        var conditions = Mediation.Current.Conditions;
        conditions.LoadDelay = Fails() ? random.Next(1, 8) : 0;
        conditions.LoadError = Fails() ? "No fill" : null;
        conditions.DisplayError = Fails() ? "The ad has expired" : null;
        conditions.RewardLag = Fails() ? Pick([0, 0.2f, 4]) : null;

        bool Fails() => random.NextDouble() < faultChance;
    }

    // A drag may end a little outside the window.
    private Vector2 Anywhere() =>
        Screen.Size * ((new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f) - new Vector2(0.05f));

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
