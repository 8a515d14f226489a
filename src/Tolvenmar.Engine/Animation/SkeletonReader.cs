/*
 * Turns one skeleton file into a SkeletonData, and throws a ContentException with the file's path
 * where a check fails. Read takes bones, slots, animations, skins and animator layers in turn,
 * since the later steps look up names that the earlier ones put into _joints and _animations.
 * Faults in an animation's keys and events start as JsonException and are wrapped with the
 * animation's name. The two dictionaries are never cleared, so an instance serves one Read.
 */
using System.Text.Json;

namespace Tolvenmar.Engine;

/// <summary>Checks a skeleton file and resolves its names, so that nothing can go wrong while it plays.</summary>
internal sealed class SkeletonReader(string path)
{
    // Poses are worked out on the stack.
    private const int MaxJoints = 256;

    /// <summary>
    /// A joint's position here is its index in SkeletonData.Joints, which parents and timelines
    /// store. Entries must therefore only be appended, bones before slots.
    /// </summary>
    private readonly OrderedDictionary<string, Joint> _joints = [];
    private readonly OrderedDictionary<string, AnimationClip> _animations = [];

    public SkeletonData Read()
    {
        var file = ContentFiles.ReadJson<SkeletonFile>(path);
        foreach (var bone in file.Bones ?? [])
        {
            AddJoint(Given(bone), bone.Parent, [], Blend.Normal);
        }

        foreach (var slot in file.Slots)
        {
            AddJoint(Given(slot), slot.Bone, ReadFrames(slot), slot.Additive ? Blend.Additive : Blend.Normal);
        }

        foreach (var (name, animation) in file.Animations ?? [])
        {
            _animations[name] = ReadAnimation(name, Given(animation));
        }

        var skins = (file.Skins ?? []).ToDictionary(skin => skin.Key, skin => ReadSkin(skin.Key, Given(skin.Value)));
        var layers = Array.ConvertAll(file.Animator ?? [], layer => ReadLayer(Given(layer)));
        return new SkeletonData(path, [.. _joints.Values], skins, _animations, layers);
    }

    private void AddJoint(SkeletonFile.Part part, string? parent, Sprite[] frames, Blend blend)
    {
        // The parent is looked up before the joint itself is added, so it has to stand earlier in
        // the file. SkeletonData.Place relies on this: it places all joints in one forward pass.
        var joint = new Joint(part.Name, parent is null ? -1 : IndexOf(parent), part.ToPose(), frames, blend);
        if (!_joints.TryAdd(part.Name, joint))
        {
            throw Damaged($"the name {part.Name} is used twice");
        }

        // The count already includes the new joint, so exactly 256 pass and the 257th is refused.
        if (_joints.Count > MaxJoints)
        {
            throw Damaged($"it has more than {MaxJoints} bones and slots");
        }
    }

    /// <summary>
    /// The first case wins whatever Frames says: a slot without a sprite has no pictures of its
    /// own, though a skin may still dress it.
    /// </summary>
    private Sprite[] ReadFrames(SkeletonFile.Slot slot) => slot switch
    {
        { Sprite: null } => [],
        { Frames: <= 0 } => [ReadSprite(slot.Sprite)],
        _ => [.. Enumerable.Range(0, slot.Frames).Select(frame => ReadSprite($"{slot.Sprite}/{frame}"))],
    };

    private Sprite ReadSprite(string name) => Sprites.Find(name) ?? throw Damaged($"there is no sprite named {name}");

    private Skin ReadSkin(string name, Dictionary<string, string> spriteBySlot)
    {
        var skin = new Skin(name);
        foreach (var (slot, sprite) in spriteBySlot)
        {
            // IndexOf rejects a name that no joint has, so a misspelt slot fails on loading.
            skin.Dress(_joints.GetAt(IndexOf(slot)).Key, ReadSprite(Given(sprite)));
        }

        return skin;
    }

    private AnimationClip ReadAnimation(string name, SkeletonFile.Animation animation)
    {
        if (animation.Duration < Track.MinDuration)
        {
            throw Damaged($"the animation {name} is too short");
        }

        try
        {
            // This query is lazy: ReadTimelines runs only when the list is spread into the clip
            // below, which must stay inside the try for its errors to gain the animation's name.
            var timelines = (animation.Keys ?? []).SelectMany(keys => ReadTimelines(keys.Key, keys.Value, animation));
            var events = Array.ConvertAll(animation.Events ?? [], ReadEvent);
            CheckOrder(events.Select(item => item.Time), animation);
            return new AnimationClip(name, animation.Duration, animation.Stagger, [.. timelines], events);
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, $"in the animation {name}: {exception.Message}", exception);
        }
    }

    private Timeline[] ReadTimelines(string target, JsonElement list, SkeletonFile.Animation animation)
    {
        // A target such as "arm.angle" splits into exactly two parts, so a joint with a dot in its
        // name can't be keyed. An empty list, or anything but a list, is refused as well.
        if (target.Split('.') is not [var jointName, var property] || ItemsOf(list) is not { Length: > 0 } items)
        {
            throw new JsonException($"{target} must be a name and a property, with a list of keys");
        }

        var joint = IndexOf(jointName);
        // Keys without a time are spread evenly: 5 keys over 2 seconds lie 0.5 apart, at 0, 0.5,
        // 1, 1.5 and 2. Max avoids a division by zero for a single key, which lands at 0.
        var step = animation.Duration / Math.Max(items.Length - 1, 1);
        // ItemsOf gives an empty array for a bare value, which selects the first case. Its time
        // follows from its index in the whole list, even among keys that state theirs. Min keeps
        // rounding from pushing the last key past the duration, which CheckOrder would refuse.
        var keys = items.Select((item, index) => ItemsOf(item) switch
        {
            [] => new WrittenKey(Math.Min(index * step, animation.Duration), item, animation.Ease),
            [var time, var value] => new WrittenKey(Parse<float>(time), value, animation.Ease),
            [var time, var value, var ease] => new WrittenKey(Parse<float>(time), value, Parse<Ease>(ease)),
            _ => throw new JsonException($"a key of {target} must be a value, [time, value] or [time, value, ease]"),
        }).ToArray();
        CheckOrder(keys.Select(key => key.Time), animation);

        // One property may drive several channels: "scale" keys both axes alike, and "color" keys
        // red, green and blue but leaves opacity to "alpha".
        return property switch
        {
            "x" => [Numbers(Channel.X)],
            "y" => [Numbers(Channel.Y)],
            "angle" => [Numbers(Channel.Angle)],
            "scale" => [Numbers(Channel.ScaleX), Numbers(Channel.ScaleY)],
            "scaleX" => [Numbers(Channel.ScaleX)],
            "scaleY" => [Numbers(Channel.ScaleY)],
            "alpha" => [Numbers(Channel.Alpha)],
            "frame" => [Numbers(Channel.Frame)],
            "color" =>
            [
                Line(Channel.Red, value => Parse<Color>(value).R),
                Line(Channel.Green, value => Parse<Color>(value).G),
                Line(Channel.Blue, value => Parse<Color>(value).B),
            ],
            _ => throw new JsonException($"there is no property named {property}"),
        };

        Timeline Numbers(Channel channel) => Line(channel, Parse<float>);

        Timeline Line(Channel channel, Func<JsonElement, float> read) =>
            new(joint, channel, Array.ConvertAll(keys, key => new Keyframe(key.Time, read(key.Value), key.Ease)));
    }

    private AnimatorState[] ReadLayer(OrderedDictionary<string, SkeletonFile.State> states)
    {
        return states.Count > 0
            ? [.. states.Select(state => ReadState(state.Key, Given(state.Value)))]
            : throw Damaged("a layer of the animator has no state");

        // A state's name is also the name of the animation it plays, so a layer can't hold two
        // states for one animation.
        AnimatorState ReadState(string name, SkeletonFile.State state)
        {
            var clip = _animations.GetValueOrDefault(name) ?? throw Damaged($"there is no animation named {name}");
            // Three outcomes: null when no next state is given, -1 when the name is unknown in
            // this layer, else its position. A null compared with 0 is false, so only -1 throws.
            int? next = state.Next is null ? null : states.IndexOf(state.Next);
            return next < 0
                ? throw Damaged($"there is no state named {state.Next} beside {name}")
                : new AnimatorState(clip, state.Trigger, state.When, state.Unless, next, state.Fade);
        }
    }

    private int IndexOf(string name) =>
        _joints.IndexOf(name) is >= 0 and var index ? index : throw Damaged($"{name} is not defined before its use");

    /// <summary>The serializer lets a null through inside a list or a dictionary.</summary>
    private T Given<T>(T? entry)
        where T : class =>
        entry ?? throw Damaged("an entry is null");

    private ContentException Damaged(string reason) => new(path, reason);

    /// <summary>
    /// Without the check for a string, ToString would accept the number 5 as the name "5".
    /// </summary>
    private static AnimationEvent ReadEvent(JsonElement item) =>
        ItemsOf(item) is [var time, { ValueKind: JsonValueKind.String } name]
            ? new AnimationEvent(Parse<float>(time), name.ToString())
            : throw new JsonException("an event must be [time, name]");

    private static void CheckOrder(IEnumerable<float> times, SkeletonFile.Animation animation)
    {
        // With 0 in front and the duration at the end, one comparison with the sorted list also
        // catches times out of range: 1.2 in a clip of 1 second sorts behind the duration and
        // fails. Equal times pass.
        float[] all = [0, .. times, animation.Duration];
        if (!all.SequenceEqual(all.Order()))
        {
            throw new JsonException("times must rise, from 0 to the duration at most");
        }
    }

    private static JsonElement[] ItemsOf(JsonElement list) =>
        list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray()] : [];

    private static T Parse<T>(JsonElement value)
        where T : struct =>
        value.Deserialize<T>(ContentFiles.JsonOptions);

    private readonly record struct WrittenKey(float Time, JsonElement Value, Ease Ease);
}
