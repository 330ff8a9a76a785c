namespace bvx.zuvor;

/// <summary>The settings cannot be used. The message is one line for the person who wrote them.</summary>
public sealed class SettingsException(string message) : Exception(message);
