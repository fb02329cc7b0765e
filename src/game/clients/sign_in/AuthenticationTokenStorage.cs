/*
 * Shares one bearer token across the process: Update stores it, and WithAuthenticationFilter
 * checks pIsExpired before AddHeader writes it out.
 */
using Grpc.Core;

namespace Zelk.Common;

/// <summary>The bearer token of the last login.</summary>
public class AuthenticationTokenStorage
{
    private readonly Lock _lock = new();

    public static AuthenticationTokenStorage pCurrent { get; } = new();

    public string? pToken { get; private set; }

    public DateTimeOffset pExpiration { get; private set; }

    public bool pIsExpired => pToken == null || pExpiration < Time.Calendar.GetUtcNow();

    public void Update(string token, DateTimeOffset expiration)
    {
        ArgumentNullException.ThrowIfNull(token);
        lock (_lock)
        {
            (pToken, pExpiration) = (token, expiration);
        }
    }

    /// <summary>
    /// Appends rather than replaces, so repeating it on the same headers would leave two entries.
    /// </summary>
    public void AddHeader(Metadata headers) => headers.Add("Authorization", "Bearer " + pToken);
}
