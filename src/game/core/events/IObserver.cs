namespace Observer;

/// <summary>The shape of a message handler. Most classes simply declare a private <c>OnEvent</c> for each message.</summary>
public interface IObserver<in T>
{
    void OnEvent(T msg);
}
