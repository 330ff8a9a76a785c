/*
 * Turns an event attribute into a step that connects two components in each copy. Subscribe picks
 * the handler and reads the literal once, at compile time; the step then finds both components
 * among the built nodes and joins them through a Relay, whose methods match the event's delegate
 * type.
 */
using System.Reflection;

namespace Zuvor.Engine;

internal sealed partial class LayoutCompiler
{
    /// <summary>
    /// Connects onEvent="Method" or onEvent="Method(literal)" to the nearest component that has the method. Without a
    /// literal the method takes nothing, the event's argument, or the component that raised it.
    /// </summary>
    private void Subscribe(PlannedNode node, Part source, EventInfo raised, Setting setting)
    {
        var (name, literal) = HandlerCall.Parse(setting.Value);
        // Null for a plain Action, and then a handler's single parameter can take only the literal
        // or the sender.
        var eventArgument = raised.EventHandlerType!.GenericTypeArguments.FirstOrDefault();

        bool Fits(MethodInfo method) => method.GetParameters() switch
        {
            [] => literal == null,
            [{ ParameterType: var type }] => literal != null || type.IsAssignableFrom(eventArgument) || type.IsAssignableFrom(source.Type.Type),
            _ => false,
        };

        // A component whose method has the right name but does not fit is passed over, and the
        // search goes on outwards.
        var (owner, handler) = node.PartsOutwards()
            .SelectMany(part => Methods.Named(part.Type.Type, name).Where(Fits).Select(method => (part, method)))
            .FirstOrDefault();
        if (handler == null)
            throw setting.Error($"no component around here has a fitting handler \"{name}\"");

        var parameter = handler.GetParameters().FirstOrDefault()?.ParameterType;
        object? constant = literal == null ? null : values.Read(parameter!, literal, setting.Place);
        // The event's argument comes before the sender when both fit: an object parameter on an
        // Action<int> event receives the int.
        bool takesEventArgument = parameter?.IsAssignableFrom(eventArgument) == true;
        var relay = eventArgument == null
            ? typeof(Relay).GetMethod(nameof(Relay.Raise))!
            : typeof(Relay).GetMethod(nameof(Relay.RaiseWith))!.MakeGenericMethod(eventArgument);
        var (findOwner, findSource) = (owner.Locator(), source.Locator());

        steps.Add(built =>
        {
            var (target, sender) = (findOwner(built), findSource(built));
            var call = new Relay(argument =>
                Methods.Call(target, handler, parameter == null ? [] : [constant ?? (takesEventArgument ? argument : sender)]));
            raised.AddEventHandler(sender, relay.CreateDelegate(raised.EventHandlerType, call));
        });
    }

    /// <summary>Lends one callback the shape of an <see cref="Action"/> or an <see cref="Action{T}"/>.</summary>
    private sealed class Relay(Action<object?> call)
    {
        /// <summary>
        /// The null never reaches a handler, because an event without an argument passes the
        /// literal, the sender or nothing.
        /// </summary>
        public void Raise() => call(null);

        public void RaiseWith<T>(T argument) => call(argument);
    }
}
