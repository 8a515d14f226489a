namespace Tolvenmar;

/// <summary>The edge of the screen on which a banner or MREC is centred.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
