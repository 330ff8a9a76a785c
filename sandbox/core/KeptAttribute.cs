namespace Zuvor.Sandbox;

/// <summary>
/// Marks a state of <see cref="Account.State{T}"/> or <see cref="World.State{T}"/> that outlives the sandbox: it is
/// written to the world's file as JSON after each piece of work. Its public properties are what is kept, so each must
/// have a setter or an init; accounts and servers are written by their uid and id.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeptAttribute : Attribute;
