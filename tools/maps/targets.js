// The countries of the world-map page by key, under their Natural Earth names.
export const countries = [
  "Spain", "Portugal", "France", "Italy", "United Kingdom", "Germany",
  "Sweden", "Russia", "Kazakhstan", "Mongolia", "China", "Japan",
  "Indonesia", "Australia", "India", "Iran", "Saudi Arabia", "Turkey",
  "Ukraine", "Algeria", "Egypt", "Nigeria", "Sudan", "Kenya",
  "Angola", "South Africa", "Madagascar", "Canada", "United States of America", "Mexico",
  "Cuba", "Colombia", "Brazil", "Peru", "Paraguay", "Argentina",
];

// Longitude and latitude, where the point farthest from the border is not where a player would look.
export const chosenSpots = {
  "Canada": [-105, 57],
  "Cuba": [-77.9, 21.4],
  "Italy": [12.4, 42.9],
  "Peru": [-75, -10],
  "Russia": [92, 62],
  "Sweden": [15.3, 62.5],
};
