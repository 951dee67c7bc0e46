namespace Wordfill.Game;

/// <summary>An answer that comes later: it either ends with a result or fails with an error, once.</summary>
public sealed class ServiceOperation<T>
{
    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>False when the operation had already ended; the first end stands.</summary>
    public bool Succeed(T result)
    {
        if (IsDone)
        {
            return false;
        }
        Result = result;
        IsDone = true;
        return true;
    }

    public bool Fail(Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        if (IsDone)
        {
            return false;
        }
        Error = error;
        IsDone = true;
        return true;
    }

    public static ServiceOperation<T> Failed(Exception error)
    {
        var op = new ServiceOperation<T>();
        op.Fail(error);
        return op;
    }
}

/// <summary>The error of the analytics' consent check, which the game drops.</summary>
public sealed class ConsentCheckException(string message) : Exception(message);

/// <summary>The game-services client: start it, then ask its analytics which consents are required.</summary>
public interface IGameServicesClient
{
    ServiceOperation<bool> Initialize();

    /// <summary>The identifiers of the consents the analytics need; only asked once the client has started.</summary>
    ServiceOperation<IReadOnlyList<string>> CheckForRequiredConsents();
}

/// <summary>
/// The desktop's game services: nothing leaves the machine. It starts a few frames after it is asked, and its analytics
/// need no consent, so the check gives an empty list.
/// </summary>
public sealed class LocalGameServices(ServiceLoop loop) : IGameServicesClient
{
    public bool IsInitialized { get; private set; }

    public ServiceOperation<bool> Initialize()
    {
        var op = new ServiceOperation<bool>();
        loop.Post(() =>
        {
            IsInitialized = true;
            op.Succeed(true);
        });
        return op;
    }

    public ServiceOperation<IReadOnlyList<string>> CheckForRequiredConsents()
    {
        var op = new ServiceOperation<IReadOnlyList<string>>();
        loop.Post(() =>
        {
            if (IsInitialized)
            {
                op.Succeed([]);
            }
            else
            {
                op.Fail(new ConsentCheckException("the game services are not started"));
            }
        });
        return op;
    }
}
