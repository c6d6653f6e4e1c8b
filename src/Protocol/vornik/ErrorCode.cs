namespace vornik;

/// <summary>Why the time port refused a request.</summary>
public enum ErrorCode
{
    Success = 0,
    CommandNotExist = -1,
    BadRequest = -2,
}
