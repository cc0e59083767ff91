/*
 * Carries the service's answers: a fetch result pairs the response, with its status, code and
 * message, with a result that may be null, so check it before reading languages or url.
 */
namespace Nettlebrook.POEditor;

// The service's answers. Members are named as in its JSON.

public sealed record POEditorResponse(string status, int code, string message);

public sealed record POEditorLanguage(string name, string code, int translations, int percentage, string updated);

public sealed record POEditorLanguageResult(POEditorLanguage[] languages);

public sealed record POEditorFetchLanguagesResult(POEditorResponse response, POEditorLanguageResult? result);

public sealed record POEditorExportUrl(string url);

public sealed record POEditorFetchExportUrlResult(POEditorResponse response, POEditorExportUrl? result);
