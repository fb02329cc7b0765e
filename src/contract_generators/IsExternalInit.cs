namespace System.Runtime.CompilerServices;

/// <summary>Lets records and init-only setters compile for netstandard2.0, whose library lacks this marker.</summary>
internal static class IsExternalInit;
