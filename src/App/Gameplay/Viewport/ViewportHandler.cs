namespace App;

/// <summary>The viewport of the level's camera.</summary>
public sealed class ViewportHandler : Tolvenmar.ViewportHandler;
