using System.Runtime.ExceptionServices;

namespace PaperDoll.Localization;

/// <summary>The table file as decoded: the rows read (all of them unless <paramref name="Failure"/>), whether the file was there and passed its header check.</summary>
sealed record DecodedTable(Table Table, bool Found, bool HeaderOk, ExceptionDispatchInfo? Failure);
