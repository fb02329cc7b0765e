using System.Reflection;
using MessagePack;
using Velmoria.Server.Accounts;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>One method of a game service, joined to the code that answers it. Each call is one transaction.</summary>
internal sealed class GameMethod
{
    private const string StatusProperty = "pStatus";

    private readonly MethodInfo _answer;
    private readonly Type[] _parameters;
    private readonly Type _reply;

    private GameMethod(MethodInfo declared, MethodInfo? answer)
    {
        Service = declared.DeclaringType!.Name;
        Name = declared.Name;
        _parameters = [.. declared.GetParameters().Select(parameter => parameter.ParameterType)];
        _reply = declared.ReturnType.GenericTypeArguments[0];

        Type[] expected = [typeof(Call), .. _parameters[1..]];
        if (answer?.ReturnType != (_reply == typeof(int) ? typeof(void) : _reply)
            || !answer.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(expected))
        {
            throw new InvalidOperationException($"No method with a matching signature answers {Service}.{Name}.");
        }

        _answer = answer;
    }

    public string Service { get; }

    public string Name { get; }

    /// <summary>Every method of the contract that needs a login. Throws if one of them has no answer.</summary>
    public static IEnumerable<GameMethod> FindAll()
    {
        var answers = typeof(GameMethod).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(AnswersAttribute)))
            .ToDictionary(method => method.Name);
        return typeof(IService_Player).Assembly.GetExportedTypes()
            .Where(type => type.IsInterface && type.Namespace == typeof(IService_Player).Namespace)
            .Except([typeof(IService_Channel), typeof(IService_Account)])
            .SelectMany(service => service.GetMethods())
            .Select(declared => new GameMethod(declared, answers.GetValueOrDefault(declared.Name)));
    }

    public async Task<byte[]> AnswerAsync(World world, string? bearer, byte[] body)
    {
        try
        {
            var arguments = ReadArguments(body);
            var reply = await world.Database.TransactAsync(db =>
            {
                var account = Credentials.Authenticate(world, db, bearer, (long)arguments[0]);
                return Call.Run(world, db, account, call => Answer(call, arguments));
            });
            return reply is RefusalException kept ? throw kept : Write(reply, ReplyStatus.Success);
        }
        catch (RefusalException refusal)
        {
            return Write(refusal.Reply, refusal.StatusFor(_answer.GetCustomAttribute<AnswersAttribute>()!.Operation));
        }
        catch (Exception e) when (StorageFaults.IsUnwritable(e))
        {
            return Write(null, world.StorageFaults.Unwritable(e));
        }
        catch (UnreadableAccountException e)
        {
            // Back at the title, the sign-in is refused with the reason.
            world.StorageFaults.Unreadable(e);
            return Write(null, (int)EErrorCode.Server__NotLogged);
        }
    }

    /// <summary>The reply, or a refusal that keeps what the call changed, which is stored before it is sent.</summary>
    private object? Answer(Call call, object[] arguments)
    {
        try
        {
            return _answer.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call, .. arguments[1..]], null);
        }
        catch (RefusalException refusal) when (refusal.KeepsChanges)
        {
            return refusal;
        }
    }

    /// <summary>Items that were left out read as 0 or false, and a nil string as an empty one. A nil list or record is refused.</summary>
    private object[] ReadArguments(byte[] body)
    {
        try
        {
            var reader = new MessagePackReader(body);
            var sent = _parameters.Length == 1 ? 1 : reader.ReadArrayHeader();
            var arguments = new object[_parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
            {
                var type = _parameters[i];
                var value = i < sent ? MessagePackSerializer.Deserialize(type, ref reader, Wire.Serializer.Options) : null;
                arguments[i] = value ?? Known(type == typeof(string) ? "" : type.IsValueType ? Activator.CreateInstance(type) : null);
            }

            for (var surplus = arguments.Length; surplus < sent; surplus++)
            {
                reader.Skip();
            }

            return arguments;
        }
        catch (Exception e) when (Wire.IsMalformed(e))
        {
            throw new RefusalException();
        }
    }

    private byte[] Write(object? reply, int status)
    {
        if (_reply == typeof(int))
        {
            return Wire.Write(status);
        }

        reply ??= Activator.CreateInstance(_reply)!;
        _reply.GetProperty(StatusProperty)!.SetValue(reply, status);
        return Wire.Write(reply);
    }
}
