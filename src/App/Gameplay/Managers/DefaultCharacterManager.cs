/*
 * Keeps the playing character at the end of a list and caches its position, direction and
 * velocity, so that these values outlast it. Reading Character first drops dead entries from the
 * end of the list. The setters write to the living character, if there is one, and to the cache.
 * Push starts a new character from the cached position and direction, while Revive only moves a
 * living one, so after a Pop a Push has to come first.
 */
using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>
/// Creates a level's characters under <paramref name="container"/> and remembers where the last one was.
/// </summary>
internal sealed class DefaultCharacterManager(IEntityManager entityManager, Transform container) : ICharacterManager
{
    private readonly List<Character> _characters = [];
    private Vector3 _currentPosition = container.Position;

    public Vector3 SpawnPosition { get; set; }

    public Vector3 Position
    {
        get
        {
            // Takes in any movement since the last read; with no living character the cached value
            // stands.
            FetchCharacter(Character);
            return _currentPosition;
        }

        set
        {
            Character?.Transform.LocalPosition = value with { Z = 0 };
            _currentPosition = value;
        }
    }

    public Vector2 Direction
    {
        get;
        set
        {
            Character?.Direction = value;
            field = value;
        }
    }

    public Vector2 Velocity
    {
        get;
        set
        {
            Character?.Velocity = value;
            field = value;
        }
    }

    public int JumpCount { get; set; }

    public Character? Character
    {
        get
        {
            Validate();
            return _characters.Count > 0 ? _characters[^1] : null;
        }
    }

    public IBoosterManager BoosterManager { get; } = new DefaultBoosterManager();

    public void Push()
    {
        // Looked up first: the pool may hand out the object of a dead character that is still on the stack.
        var previous = Character;
        var character = entityManager.CreateEntity<Character>();
        character.Transform.SetParent(container);
        // Has to run before the position is read below, as it may refresh the cache: if the old
        // character has moved from x 3 to x 7, the new one starts at 7.
        Retire(previous);
        character.Transform.LocalPosition = _currentPosition with { Z = 0 };
        character.Direction = Direction;
        _characters.Add(character);
    }

    public void Pop()
    {
        Retire(Character);
        Validate();
    }

    public void Jump(bool isPowerJump) => Character?.Jump();

    public void Revive()
    {
        if (Character is null)
        {
            return;
        }

        var revivePoint = FindLastPassed<CheckPoint>()?.Transform.Position ?? SpawnPosition;
        // Looked up before the move below, because the search starts from Position: with a check
        // point at x 10, a switch at 15 and the character at 20, the switch at 15 decides the
        // light.
        Lighter.SwitchAll(entityManager, FindLastPassed<LightController>()?.IsTurnOn ?? false);
        Position = revivePoint;
        Velocity = Vector2.Zero;
    }

    public void EnableInvincible(float duration) => Character?.EnableInvincible(duration);

    public bool HasPassedAnyCheckPoint() => FindLastPassed<CheckPoint>() is not null;

    private void Validate()
    {
        while (_characters is [.., { IsAlive: false }])
        {
            _characters.RemoveAt(_characters.Count - 1);
        }
    }

    private void FetchCharacter(Character? character)
    {
        if (character is { Transform.HasChanged: true })
        {
            character.Transform.HasChanged = false;
            _currentPosition = character.Transform.Position;
        }
    }

    private void Retire(Character? character)
    {
        FetchCharacter(character);
        character?.SceneObject.IsActive = false;
        character?.Kill();
    }

    /// <summary>
    /// Passed means at or to the left of the character's x, whatever the height; the result is null
    /// when no such entity exists.
    /// </summary>
    private T? FindLastPassed<T>()
        where T : Entity
    {
        var x = Position.X;
        return entityManager.FindEntities<T>()
            .Where(entity => entity.Transform.Position.X <= x)
            .MaxBy(entity => entity.Transform.Position.X);
    }
}
