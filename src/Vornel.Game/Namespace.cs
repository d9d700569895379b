namespace Vornel.Game;
