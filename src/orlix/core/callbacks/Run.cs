namespace Orlix;

/// <summary>A callback without arguments.</summary>
public delegate void Run();

/// <summary>A callback with one argument.</summary>
public delegate void Run<T>(T v);

/// <summary>A callback with two arguments.</summary>
public delegate void Run<T1, T2>(T1 v1, T2 v2);
