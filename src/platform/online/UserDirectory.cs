using static Kavrin.Platform.ServiceCall;

namespace Kavrin.Platform;

/// <summary>The client of the directory of user names. Callbacks come on the main thread in a later frame.</summary>
public sealed class UserDirectory(string apiKey, string secretKey)
{
    /// <summary>A name that is taken fails with a message that contains "already exists".</summary>
    public void CreateUser(string name, string password, string email, Action done, Action<ServiceError> failed) =>
        Post<Acknowledgement, Acknowledgement>(
            "/directory/create-user",
            new { apiKey, secretKey, name, password, email },
            Acknowledgement.IfDone,
            _ => done(),
            failed);

    public void GetUser(string name, Action<User> done, Action<ServiceError> failed) =>
        Post("/directory/get-user", new { apiKey, secretKey, name }, (User user) => user, done, failed);

    public sealed record User(string Email);
}
