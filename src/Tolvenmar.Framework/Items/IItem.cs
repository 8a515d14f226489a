namespace Tolvenmar;

/// <summary>An entry of the catalogue.</summary>
public interface IItem
{
    string Id { get; }

    /// <summary>The name that the player sees.</summary>
    string Name { get; }

    string Description { get; }
}
