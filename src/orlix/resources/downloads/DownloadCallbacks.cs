namespace Orlix;

/// <summary>The file is in place. Sizes are in bytes.</summary>
public delegate void OnDownloadFinished(string fileName, int download, int totalFileLenght);

/// <summary>The download has failed.</summary>
public delegate void OnDownloadError(string errorMsg);

/// <summary>More bytes have arrived.</summary>
public delegate void OnDownloadProgress(int download, int totalFileLenght);

/// <summary>The server has answered.</summary>
public delegate void OnDownloadBegin(int totalLength);

/// <summary>Says whether downloaded bytes may be written.</summary>
public delegate bool OnDownloadValidCheck(byte[] rawData);
