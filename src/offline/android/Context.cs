namespace Offline;

/// <summary>What an outside class asks for when either the activity or its application will do.</summary>
public class Context;
