namespace Kilnmere.Backend;

/// <summary>Why a request failed. Each value is the HTTP status that reports it.</summary>
public enum BackendError
{
    InvalidRequest = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    Conflict = 409,
    TooLarge = 413,
    TooManyAttempts = 429,
    Unavailable = 503,
}
