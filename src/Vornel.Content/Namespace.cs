namespace Vornel.Content;
