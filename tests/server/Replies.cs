/*
 * Extends pending calls with assertions on the awaited reply, so that a test can state the
 * expected outcome in the same expression and, after Ok, go on with the reply itself.
 */
using System.Collections;

namespace Velmoria.Server.Tests;

/// <summary>Checks that apply to every reply.</summary>
public static class Replies
{
    /// <summary>The reply of a call that must succeed. A client cannot bear a nil anywhere in such a reply.</summary>
    public static async Task<T> Ok<T>(this Task<T> call)
        where T : notnull
    {
        var reply = await call;
        Assert.Equal(ReplyStatus.Success, StatusOf(reply));
        AssertFilled(reply, typeof(T).Name);
        return reply;
    }

    public static async Task Refused<T>(this Task<T> call, EErrorCode operation, int reason = 50)
        where T : notnull => Assert.Equal(operation.Refusal(reason), StatusOf(await call));

    /// <summary>
    /// Expects the bare code, where Refused expects one derived from the operation and a reason.
    /// </summary>
    public static async Task EndsLogin<T>(this Task<T> call, EErrorCode status)
        where T : notnull => Assert.Equal((int)status, StatusOf(await call));

    /// <summary>
    /// Some replies are a bare number, which is then the status itself.
    /// </summary>
    public static int StatusOf(object reply) => reply as int? ?? (int)reply.GetType().GetProperty("pStatus")!.GetValue(reply)!;

    /// <summary>
    /// Descends through list items and public properties, stopping at strings and value types. The
    /// path names the nil, as in "Reply.pItems[]". An object that refers back to itself would never
    /// end.
    /// </summary>
    private static void AssertFilled(object? value, string path)
    {
        Assert.True(value != null, $"{path} is nil");
        if (value is IList list)
        {
            foreach (var item in list)
            {
                AssertFilled(item, $"{path}[]");
            }
        }
        else if (value is not (string or ValueType))
        {
            foreach (var property in value.GetType().GetProperties())
            {
                AssertFilled(property.GetValue(value), $"{path}.{property.Name}");
            }
        }
    }
}
