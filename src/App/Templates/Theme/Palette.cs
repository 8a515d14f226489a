using Tolvenmar.Engine;

namespace App;

/// <summary>The colours of the art that the interface also writes and tints with.</summary>
internal static class Palette
{
    public static Color Ink => Color.FromHex(0x1b1230);

    public static Color Night => Color.FromHex(0x241a45);

    public static Color Paper => Color.FromHex(0xfff3d6);

    public static Color Gold => Color.FromHex(0xffc94d);

    public static Color DarkWood => Color.FromHex(0x5e3526);

    public static Color DeepJade => Color.FromHex(0x17806d);
}
