namespace Tolvenmar;

/// <summary>One of the four directions along the axes; left is -x and up is +y.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Up,
    Down,
}
