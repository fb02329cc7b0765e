using System.Security.Authentication;
using ZelkServer.Shared.Rpc;

namespace Zelk.Common;

/// <summary>Puts the bearer token on a service client at its first call, and holds back every call once the token has expired.</summary>
public class WithAuthenticationFilter : IClientFilter
{
    private bool _isSetToken;

    public Task<byte[]> SendAsync(RequestContext context, Func<RequestContext, Task<byte[]>> next)
    {
        if (AuthenticationTokenStorage.pCurrent.pIsExpired)
        {
            throw new AuthenticationException("Failed to token expired");
        }

        if (!_isSetToken)
        {
            AuthenticationTokenStorage.pCurrent.AddHeader(context.Headers);
            _isSetToken = true;
        }

        return next(context);
    }
}
