namespace Tolvenmar.Engine;

/// <summary>A state of an animator's layer, and what leads into it from any other.</summary>
/// <param name="When">The bool whose setting enters it.</param>
/// <param name="Unless">The bool whose clearing enters it.</param>
/// <param name="Next">The index of the state that follows one pass of the animation; with none, it loops.</param>
/// <param name="Fade">The seconds over which it blends in.</param>
internal sealed record AnimatorState(
    AnimationClip Clip, string? Trigger, string? When, string? Unless, int? Next, float Fade);

/// <summary>Chooses a skeleton's animations by named triggers and bools, through the states in its file.</summary>
/// <remarks>Each layer begins in its first state and plays on the track of its own number.</remarks>
public sealed class Animator : Component
{
    private readonly Layer[] _layers;

    public Animator(SkeletonRenderer skeleton)
    {
        Skeleton = skeleton;
        _layers = new Layer[skeleton.Data.AnimatorLayers.Length];
        for (var i = 0; i < _layers.Length; i++)
        {
            _layers[i] = new Layer(skeleton, i);
        }
    }

    /// <summary>The skeleton that it drives, which raises the animation events.</summary>
    public SkeletonRenderer Skeleton { get; }

    /// <summary>Starts the states that wait for the trigger, anew if they are playing already.</summary>
    /// <exception cref="ContentException">No state names the trigger.</exception>
    public void SetTrigger(string name)
    {
        var isKnown = false;
        foreach (var layer in _layers)
        {
            isKnown |= layer.SetTrigger(name);
        }

        Require(isKnown, "trigger", name);
    }

    /// <summary>Enters the states that wait for this value of the bool, unless they are playing already.</summary>
    /// <exception cref="ContentException">No state names the bool.</exception>
    public void SetBool(string name, bool value)
    {
        var isKnown = false;
        foreach (var layer in _layers)
        {
            isKnown |= layer.SetBool(name, value);
        }

        Require(isKnown, "bool", name);
    }

    /// <summary>Whether any layer is in the state that plays the named animation.</summary>
    public bool IsInState(string name)
    {
        foreach (var layer in _layers)
        {
            if (layer.State.Clip.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Plays the states anew, so that objects from a pool keep step with those made beside them.</summary>
    protected override void OnEnable()
    {
        foreach (var layer in _layers)
        {
            layer.Play(fade: 0);
        }
    }

    private void Require(bool isKnown, string kind, string name)
    {
        if (!isKnown)
        {
            throw new ContentException(Skeleton.Data.Path, $"the animator has no {kind} named {name}");
        }
    }

    private sealed class Layer
    {
        private readonly SkeletonRenderer _skeleton;
        private readonly int _track;
        private readonly AnimatorState[] _states;
        private readonly Action _moveOn;

        public Layer(SkeletonRenderer skeleton, int track)
        {
            _skeleton = skeleton;
            _track = track;
            _states = skeleton.Data.AnimatorLayers[track];
            _moveOn = MoveOn;
            State = _states[0];
            Play(fade: 0);
        }

        public AnimatorState State { get; private set; }

        public void Play(float fade) => _skeleton.Play(_track, State.Clip, loop: State.Next is null, _moveOn, fade);

        /// <summary>Gives whether this layer knows the trigger.</summary>
        public bool SetTrigger(string name)
        {
            foreach (var state in _states)
            {
                if (state.Trigger == name)
                {
                    Enter(state);
                    return true;
                }
            }

            return false;
        }

        /// <summary>Gives whether this layer knows the bool.</summary>
        public bool SetBool(string name, bool value)
        {
            var isKnown = false;
            foreach (var state in _states)
            {
                isKnown |= state.When == name || state.Unless == name;
                if ((value ? state.When : state.Unless) == name && state != State)
                {
                    Enter(state);
                }
            }

            return isKnown;
        }

        private void MoveOn()
        {
            if (State.Next is { } next)
            {
                Enter(_states[next]);
            }
        }

        private void Enter(AnimatorState state)
        {
            State = state;
            Play(state.Fade);
        }
    }
}
