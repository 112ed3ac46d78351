/*
 * Reads a member's name from a lambda's expression tree without running it.
 */
using System.Linq.Expressions;

namespace Quandrix.Frame;

/// <summary>The name of the member that an expression reads.</summary>
public static class C6Extension
{
    /// <summary>
    /// Null for anything but a direct member access, such as a method call.
    /// </summary>
    public static string? @nameof(Expression expression) => (expression as MemberExpression)?.Member.Name;

    public static string? @nameof<T, TProperty>(Expression<Func<T, TProperty>> accessor) => @nameof(accessor.Body);

    public static string? @nameof<T, TProperty>(T owner, Expression<Func<T, TProperty>> accessor) => @nameof(accessor.Body);
}
