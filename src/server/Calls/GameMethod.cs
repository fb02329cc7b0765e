using System.Reflection;
using MessagePack;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>One method of a game service, joined to the code that answers it. Each call is one transaction, or a read of a snapshot.</summary>
internal sealed class GameMethod
{
    private const string StatusProperty = "pStatus";

    private readonly MethodInfo _answer;
    private readonly Type[] _parameters;
    private readonly Type _reply;

    private GameMethod(MethodInfo declared, MethodInfo? answer, BodyBounds bounds)
    {
        Service = declared.DeclaringType!.Name;
        Name = declared.Name;
        MaxBody = bounds.Of(declared);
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

    /// <summary>The largest body that the game sends to this method, in bytes; a larger one is refused.</summary>
    public int MaxBody { get; }

    /// <summary>Every method of the contract that needs a login. Throws if one of them has no answer, or no bound.</summary>
    public static IEnumerable<GameMethod> FindAll(BodyBounds bounds)
    {
        var answers = typeof(GameMethod).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(AnswersAttribute)))
            .ToDictionary(method => method.Name);
        return typeof(IService_Player).Assembly.GetExportedTypes()
            .Where(type => type.IsInterface && type.Namespace == typeof(IService_Player).Namespace)
            .Except([typeof(IService_Channel), typeof(IService_Account)])
            .SelectMany(service => service.GetMethods())
            .Select(declared => new GameMethod(declared, answers.GetValueOrDefault(declared.Name), bounds));
    }

    /// <summary>
    /// Reads nothing but the login's key until the caller is known by it and by the bearer token; only then the other arguments.
    /// </summary>
    public async Task<byte[]> AnswerAsync(World world, string? bearer, byte[] body)
    {
        try
        {
            // The reply is written within the call, as the account that it may show is another call's once this one ends.
            return await CallRunner.RunAsync(world, bearer, KeyOf(body), call =>
            {
                var reader = new MessagePackReader(body);
                var sent = ReadKey(ref reader, out var key);
                return Answer(call, ReadArguments(ref reader, sent, key)) is var reply && reply is RefusalException kept
                    ? WriteRefusal(kept)
                    : Write(reply, ReplyStatus.Success);
            });
        }
        catch (RefusalException refusal)
        {
            return WriteRefusal(refusal);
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

    private long KeyOf(byte[] body)
    {
        var reader = new MessagePackReader(body);
        ReadKey(ref reader, out var key);
        return key;
    }

    /// <summary>The login's key, which comes first, and how many arguments were sent; a key that was left out reads as 0.</summary>
    private int ReadKey(ref MessagePackReader reader, out long key)
    {
        try
        {
            var sent = _parameters.Length == 1 ? 1 : reader.ReadArrayHeader();
            key = sent > 0 ? MessagePackSerializer.Deserialize<long>(ref reader, Wire.Serializer.Options) : 0;
            return sent;
        }
        catch (Exception e) when (Wire.IsMalformed(e))
        {
            throw new RefusalException();
        }
    }

    /// <summary>Items that were left out read as 0 or false, and a nil string as an empty one. A nil list or record is refused.</summary>
    private object[] ReadArguments(ref MessagePackReader reader, int sent, long key)
    {
        try
        {
            var arguments = new object[_parameters.Length];
            arguments[0] = key;
            for (var i = 1; i < arguments.Length; i++)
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

    private byte[] WriteRefusal(RefusalException refusal) =>
        Write(refusal.Reply, refusal.StatusFor(_answer.GetCustomAttribute<AnswersAttribute>()!.Operation));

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
