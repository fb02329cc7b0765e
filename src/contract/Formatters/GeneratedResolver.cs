using MessagePack;

namespace ZelkServer.Shared.Formatters;

/// <summary>Serves the formatters of the packet records, which the serializer's source generator writes.</summary>
[GeneratedMessagePackResolver]
public partial class GeneratedResolver;
