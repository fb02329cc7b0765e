namespace Velmoria.Server.Calls;

/// <summary>
/// Marks the static method that answers the service method of the same name. It takes a <see cref="Call"/> in place of the login key,
/// returns the reply without its status (nothing, where the reply is a bare status) and throws <see cref="RefusalException"/> to refuse.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class AnswersAttribute(EErrorCode operation) : Attribute
{
    /// <summary>The base of the method's refusal statuses.</summary>
    public EErrorCode Operation { get; } = operation;
}
