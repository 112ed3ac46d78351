using System.Reflection;

namespace Quandrix.Engine.Content;

/// <summary>A method that content calls. Arguments left out are taken from the event, or from the piece the call is written on.</summary>
public sealed class Operation(MethodInfo method, Func<object?> target, object?[] given)
{
    public void Invoke(StepContext context)
    {
        var owner = target();
        if (owner is Component { IsAlive: false }) return;

        object?[] arguments = [.. given, .. method.GetParameters().Skip(given.Length).Select(parameter => Supply(parameter, context))];
        if (method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator<Wait> routine) Scheduler.Run(routine, context.Subject);
    }

    private static object? Supply(ParameterInfo parameter, StepContext context) =>
        context.Subject.Components.Prepend<object?>(context.Subject).Prepend(context.Payload).FirstOrDefault(parameter.ParameterType.IsInstanceOfType)
        ?? (parameter.HasDefaultValue ? parameter.DefaultValue : null);
}

/// <summary>Fields that content sets when a step runs.</summary>
public sealed class Assignments(Action apply)
{
    public void Apply() => apply();
}
