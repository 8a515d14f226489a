namespace Tolvenmar.StandIns;

/// <summary>One event that <see cref="FirebaseAnalytics"/> collected.</summary>
public sealed record FirebaseEvent(string Name, IReadOnlyList<FirebaseParameter> Parameters);

/// <summary>A parameter of an event, in one of the three types that the service knows.</summary>
public abstract record FirebaseParameter(string Key);

/// <summary>A parameter that holds a whole number.</summary>
public sealed record IntegerParameter(string Key, long Value) : FirebaseParameter(Key);

/// <summary>A parameter that holds a floating-point number.</summary>
public sealed record FloatingParameter(string Key, double Value) : FirebaseParameter(Key);

/// <summary>A parameter that holds a text.</summary>
public sealed record TextParameter(string Key, string Value) : FirebaseParameter(Key);
