/*
 * Holds the build error for interface members that cannot become calls. ServiceClientGenerator
 * reports it once for each fault, at the member's place.
 */
using Microsoft.CodeAnalysis;

namespace Velmoria.Contract.Generators;

internal static class Faults
{
    /// <summary>
    /// The message takes the member's name as {0} and the reason as {1}, in the order Emit passes
    /// them.
    /// </summary>
    public static readonly DiagnosticDescriptor NotACall = new(
        id: "VEL0001",
        title: "A member of a service interface that a call cannot carry",
        messageFormat: "'{0}' cannot be a call: {1}",
        category: "Velmoria.Rpc",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "The client of a service interface turns each method into one unary call: it sends the arguments (none, one, or one "
            + "argument tuple) at the path \"Service/Method\" and hands back the reply as a Task<T>. A member that does not fit leaves the "
            + "interface without a client.");
}
