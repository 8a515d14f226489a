using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>Shows the <see cref="Character"/> on its object in one of its skins.</summary>
/// <param name="rotateLayer">The transform that tumbles, about the middle of the picture.</param>
public sealed class CharacterRenderer(
    IReadOnlyList<CharacterRenderer.Config> configs, Transform rotateLayer, SpriteRenderer spriteRenderer) : Component
{
    /// <summary>The item id of the skin that every player owns.</summary>
    public const string DefaultId = "skin_default";

    public enum AnimState
    {
        IDLE,
        MOVE,
        DIE,
        JUMP,
        FIRE,
    }

    /// <summary>The item id of the skin; one without a picture leaves the look as it is.</summary>
    public string? Id
    {
        get;
        set
        {
            field = value;
            if (Config.Find(configs, value) is { } sprite)
            {
                spriteRenderer.Sprite = sprite;
            }
        }
    }

    public Vector2 Direction
    {
        get;
        set
        {
            field = value;
            State = !Character.IsGrounded ? AnimState.JUMP : value.X == 0 ? AnimState.IDLE : AnimState.MOVE;
        }
    }

    /// <summary>The tumble in degrees anticlockwise, from 0 up to 360.</summary>
    public float RotateAngle
    {
        get => rotateLayer.LocalAngle;
        set => rotateLayer.LocalAngle = value;
    }

    public AnimState State
    {
        get;
        set => field = value is >= AnimState.IDLE and <= AnimState.FIRE
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value));
    }

    private Character Character => field ??= SceneObject.Get<Character>();

    /// <summary>The picture of one skin item.</summary>
    public sealed record Config(string ItemId, Sprite Sprite)
    {
        /// <summary>Gives the picture of a skin item among <paramref name="configs"/>, or null if it has none.</summary>
        public static Sprite? Find(IEnumerable<Config> configs, string? itemId) =>
            configs.FirstOrDefault(config => config.ItemId == itemId)?.Sprite;
    }
}
