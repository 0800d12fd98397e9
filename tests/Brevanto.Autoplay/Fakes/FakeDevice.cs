/*
 * Acts as a device with a language fixed at construction and a switchable IsOnline, and keeps
 * shared texts and opened links in lists.
 */
using Brevanto.Game.Services;

namespace Brevanto.Autoplay.Fakes;

public sealed class FakeDevice(Language? language) : IDevice
{
    public Language? Language => language;

    public bool IsOnline { get; set; } = true;

    public List<string> Shared { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public void Share(string text) => Shared.Add(text);

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
