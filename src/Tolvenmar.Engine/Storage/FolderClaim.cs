using Microsoft.Win32.SafeHandles;

namespace Tolvenmar.Engine;

/// <summary>The claim on a data folder for one run, or the warning to give where none could be had.</summary>
internal sealed class FolderClaim : IDisposable
{
    private readonly SafeFileHandle? _handle;

    private FolderClaim(SafeFileHandle? handle, string? warning) => (_handle, Warning) = (handle, warning);

    public bool IsHeld => _handle is not null;

    /// <summary>What to warn of, where no claim is held.</summary>
    public string? Warning { get; }

    public static FolderClaim Held(SafeFileHandle handle) => new(handle, null);

    public static FolderClaim Without(string warning) => new(null, warning);

    public void Dispose() => _handle?.Dispose();
}
