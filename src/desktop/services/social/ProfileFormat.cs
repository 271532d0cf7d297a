using System.Text.Json.Serialization;

namespace Zubel.Desktop;

/// <summary>The profile's file format, written at build time so that the first save after a clear needs no reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(LocalProfile))]
internal sealed partial class ProfileFormat : JsonSerializerContext;
